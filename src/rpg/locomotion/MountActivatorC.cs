/// <summary>Lets the player get on the mount just ahead.</summary>
public sealed class MountActivatorC : Component
{
    private const float Girth = 0.45f;

    public float checkDistance = 1.5f;
    public bool showUi;
    public GuiSkin? skin;
    public Picture? button;
    public GuiStyle? textStyle;

    protected override void OnFrame()
    {
        // Cleared before the early returns, so the prompt disappears whenever mounting is not
        // possible.
        showUi = false;
        // A missing StatusC matches neither pattern and so does not prevent mounting.
        if (Steering.IsFrozen || GamePause.IsOn || Owner.Get<StatusC>() is { canControl: false } or { dodge: true }) return;
        // Sweeps a sphere rather than a ray, so the player need not aim exactly. Whatever it
        // reports counts, so an object in front can hide the mount.
        if (!Physics.CastSphere(Transform.Position + Vector3.UnitY, Girth, Transform.Forward, checkDistance, out var hit)) return;
        showUi = hit.Owner.Tag == MountControllerC.Tag;
        if (!Input.WasPressed(Key.F)) return;
        Log.Info(hit.Owner.Name);
        if (showUi) hit.Owner.Get<MountControllerC>()?.GetOn(Owner);
    }

    protected override void OnGui()
    {
        if (showUi && skin is not null) UsePrompt.Draw(skin, button, "Press [F] to ride.", textStyle);
    }
}
