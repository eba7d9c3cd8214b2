public enum StartConditions { KeyTrigger, Collide, TriggerEnter, AutoStart, None }

/// <summary>Runs a scripted event: the <see cref="EventSetting"/> steps on the same object, in their order.</summary>
public sealed class EventActivator : Component, ITriggerEnter, ITriggerStay, ITriggerExit, IContactEnter
{
    private const float TurnRate = 20;

    /// <summary>An event holds the player's interaction.</summary>
    public static bool onInteracting;

    /// <summary>Who turns to the player; the event's own object unless set.</summary>
    public SceneObject? mainModel;

    /// <summary>The index of the current step.</summary>
    public int runEvent;
    public StartConditions startCondition;
    public bool lookNpc, lookAtPlayer;
    public bool onLooking, playerLooking;
    public bool freezePlayerDuringEvent;
    public bool lockCam;
    public string buttonTxt = "Check";
    public bool eventRunning;
    public SceneObject? player;
    public bool enter;

    private bool holdsPlayer, interrupted;

    public bool IsBusy => runEvent > 0 || eventRunning;

    private EventSetting[] Steps => field ??= [.. Owner.Components.OfType<EventSetting>()];

    public void ActivateEvent()
    {
        if (IsBusy) return;
        FindPlayer();
        (onLooking, playerLooking) = (lookAtPlayer, lookNpc);
        ActivateEventId(0);
    }

    public void ActivateFor(SceneObject listener)
    {
        player = listener;
        ActivateEvent();
    }

    /// <summary>What the player's prompt sends.</summary>
    public void ActivateTrigger()
    {
        var held = GlobalConditionC.freezeAll || GlobalConditionC.freezePlayer || Clock.Scale == 0
            || Encounters.JustTalked(player);
        if (startCondition == StartConditions.KeyTrigger && !held) ActivateEvent();
    }

    public void ActivateEventId(int id)
    {
        eventRunning = true;
        HoldPlayer(true);
        RunStep(id);
    }

    public void EndEvent()
    {
        // The two who turned to each other end so, whatever turned them meanwhile, and the player's E goes to the speaker.
        if (eventRunning && player.Exists())
        {
            if (lookAtPlayer) (mainModel ?? Owner).TurnTowards(player);
            if (lookNpc) player.TurnTowards(mainModel ?? Owner);
        }
        if (holdsPlayer) Encounters.EndTalk(player);
        HoldPlayer(false);
        runEvent = 0;
        eventRunning = onLooking = playerLooking = interrupted = false;
    }

    public void FindPlayer()
    {
        if (!player.Exists()) player = GlobalConditionC.Player;
    }

    public void OnContact(Collider other)
    {
        if (startCondition == StartConditions.Collide) ActivateEvent();
    }

    public void OnEnter(Collider other)
    {
        if (!other.IsPlayer()) return;
        (player, enter) = (other.Owner, true);
        if (startCondition == StartConditions.TriggerEnter) ActivateEvent();
        if (startCondition == StartConditions.KeyTrigger) Owner.Offer(player, nameof(ActivateTrigger), buttonTxt);
    }

    public void OnStay(Collider other)
    {
        if (startCondition == StartConditions.KeyTrigger && other.IsUnprompted()) OnEnter(other);
    }

    public void OnExit(Collider other)
    {
        if (!other.IsPlayer()) return;
        enter = false;
        if (startCondition == StartConditions.KeyTrigger) Owner.Withdraw(other.Owner);
    }

    /// <summary>Runs a step; past the last one the event ends.</summary>
    internal void RunStep(int index)
    {
        runEvent = index;
        if (index < Steps.Length) Steps[index].Activate();
        else EndEvent();
    }

    protected override void OnCreate()
    {
        if (startCondition != StartConditions.AutoStart) return;
        HoldPlayer(true);
        RunStep(0);
    }

    protected override void OnFrame()
    {
        if (!player.Exists()) return;
        if (onLooking) (mainModel ?? Owner).TurnTowards(player, Clock.UnscaledDelta * TurnRate);
        if (playerLooking) player.TurnTowards(mainModel ?? Owner, Clock.UnscaledDelta * TurnRate);
    }

    // Its waits ended when it was switched off, so it would never finish by itself.
    protected override void OnEnable()
    {
        if (interrupted) EndEvent();
    }

    // An event that goes with its object or its scene must leave neither a frozen player nor a stale prompt behind.
    protected override void OnDisable()
    {
        if (holdsPlayer) HoldPlayer(false);
        interrupted = IsBusy;
        if (enter) Owner.Withdraw(player);
    }

    private void HoldPlayer(bool hold)
    {
        if (!freezePlayerDuringEvent || hold == holdsPlayer) return;
        GlobalConditionC.freezeAll = onInteracting = holdsPlayer = hold;
        if (lockCam) GlobalConditionC.freezeCam = hold;
    }
}
