/// <summary>
/// The state that scripted events share with everything else, and an object that waits for one of its variables.
/// </summary>
public sealed class GlobalConditionC : Component
{
    public static readonly int[] eventVar = new int[20];
    public static SceneObject? mainPlayer;
    public static int playerId;

    /// <summary>Stops the player's input, every AI and the menus.</summary>
    public static bool freezeAll;

    /// <summary>Stops the player's input, and keeps new ailments off everyone.</summary>
    public static bool freezePlayer;

    /// <summary>A page dialogue is open.</summary>
    public static bool interacting;

    /// <summary>The camera stays where it is.</summary>
    public static bool freezeCam;

    public int eventId = 1;
    public int conditionValue = 1;
    public SceneObject? targetObject;

    /// <summary>What <see cref="EvAction.Spawn"/> makes a copy of.</summary>
    public Template? targetTemplate;
    public EvAction eventAction;
    public string sendMsgTo = "";
    public bool keepUpdate;
    public bool checkFromStart = true;
    public bool destroyWhenPass = true;

    public enum EvAction { Spawn, Enable, Delete, None }

    /// <summary>The global player; found by its tag and remembered when there is none yet.</summary>
    public static SceneObject? Player => mainPlayer.Exists() ? mainPlayer : mainPlayer = World.FindByTag(Sides.Player);

    /// <summary>Lets go of whatever an event, a dialogue, a mount or a window was holding still.</summary>
    public static void ReleaseAll()
    {
        freezeAll = freezePlayer = freezeCam = interacting = EventActivator.onInteracting = false;
        Clock.Scale = 1;
    }

    /// <summary>Forgets the story so far.</summary>
    public static void ClearVariables()
    {
        Array.Clear(eventVar);
        Array.Clear(EventSetting.globalInt);
        Array.Clear(EventSetting.globalBoolean);
    }

    public void CheckCondition()
    {
        if ((uint)eventId >= eventVar.Length || eventVar[eventId] < conditionValue) return;
        var receiver = eventAction == EvAction.Spawn ? targetTemplate.SpawnAt(Owner) : targetObject;
        if (eventAction == EvAction.Enable) receiver?.SetActive(true);
        if (eventAction == EvAction.Delete) receiver?.Destroy();
        else receiver.Tell(sendMsgTo);
        if (!destroyWhenPass) return;
        Enabled = false;
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        if (checkFromStart) CheckCondition();
    }

    protected override void OnFrame()
    {
        if (keepUpdate) CheckCondition();
    }
}
