/// <summary>Lets the player check whatever lies straight ahead and is tagged "TriggerEvent".</summary>
public sealed class PlayerActivateEvent : Component
{
    public const string Checkable = "TriggerEvent";

    public Key triggerKey = Key.E;
    public float checkDistance = 1.5f;
    public bool showUi;
    public GuiStyle? textStyle;
    public EventActivator? activateEvent;

    private Memo<Key, string> prompt;

    protected override void OnFrame()
    {
        var chest = Transform.Position + Vector3.UnitY;
        // Found afresh each frame, so looking away or a freeze clears both event and prompt. A
        // tagged object without an EventActivator also gives null.
        activateEvent = !GlobalConditionC.freezeAll
            && Physics.CastRay(chest, Transform.Forward, checkDistance, out var hit, ~Layers.Sight) && hit.Owner.Tag == Checkable
                ? hit.Owner.Get<EventActivator>()
                : null;
        showUi = activateEvent is not null;
        // ActivateTrigger starts only events set to KeyTrigger, and turns the key away while the
        // player is held or has just finished talking on the same spot.
        if (Input.WasPressed(triggerKey)) activateEvent?.ActivateTrigger();
    }

    protected override void OnGui()
    {
        if (!showUi) return;
        var text = prompt.Get(triggerKey, static key => $"[{key.ToString().ToLower()}] Check");
        Gui.Label(new Box(Gui.Size.X / 2 - 50, Gui.Size.Y - 65, 100, 50), text, textStyle);
    }
}
