/*
 * Runs story events built from EventSetting steps and checks what they leave behind in the world,
 * in the static switches and in the player's freeze. The main theory takes the ParametersType
 * values one by one: Case prepares the scene and returns the step with a predicate for its effect,
 * and the theory asks that predicate before and after the event. Switch steps placed behind a
 * command record in globalBoolean how far the event got. The other tests cover missing settings,
 * sums and comparisons, events that are cut short or hide their own object, talks by key press,
 * and objects that wait for a variable.
 */
using Spinhold.Content;
using static EventSetting;
using static ParametersType;

namespace Spinhold.Game.Tests;

public sealed class EventCommandTests : StoryTest
{
    private static readonly Color Red = new(1, 0, 0);
    /// <summary>
    /// The length is 5 (a 3-4-5 triangle), so Spot / 5 is the unit direction from the origin, and
    /// moving there at speed 8 takes 0.625 seconds.
    /// </summary>
    private static readonly Vector3 Spot = new(3, 0, 4);

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so these objects do not carry
    /// changes from one command to the next.
    /// </summary>
    private readonly SceneObject actor, mark;
    private readonly Image image;

    public EventCommandTests()
    {
        // Rest comes before Cheer so that the animator is not in Cheer at the start; otherwise
        // PlayMecanimAnimation would seem done before it ran.
        actor = Thing(new ClipPlayer(), new Animator().State("Rest").State(FigureClips.Cheer), new Bell());
        mark = World.Add(Script.Mark("Mark", Spot, Spot + Vector3.UnitX));
        image = World.Add(Ui.Canvas("Canvas")).Holding(Ui.Icon()).GetInChildren<Image>()!;
    }

    /// <summary>
    /// Read from the enum, so a new ParametersType value becomes a case without any change here.
    /// </summary>
    public static TheoryData<ParametersType> Commands => [.. Enum.GetValues<ParametersType>()];

    [Theory]
    [MemberData(nameof(Commands))]
    public void CommandTakesEffectAndTheEventGoesOn(ParametersType command)
    {
        // The predicate is only built here; it reads the world each time it is called. A target
        // chosen by Case is kept, and the actor fills in where there is none.
        var (step, happened) = Case(command);
        (step.type, step.target) = (command, step.target ?? actor);
        // Jumps lead to step 2, past the one that sets the first switch.
        var script = Event(step, Switch(101), Switch(102));
        // An event freezes the player while it runs unless told otherwise. With that off,
        // freezeAll can only show what the FreezeAll command did.
        script.freezePlayerDuringEvent = false;
        // Proves that the later success is due to the command. BreakEvent has no effect of its own
        // to observe, so its predicate is true from the start.
        if (command != BreakEvent) Assert.False(happened());

        script.ActivateEvent();
        // These three hold the event open; with any other command the whole script is over when
        // ActivateEvent returns.
        Assert.Equal(command is Dialogue or ParametersType.Wait or MoveObjectTowards, script.IsBusy);
        // One second outlasts both the 0.9 second wait and the 0.625 second move, while a dialogue
        // still needs its key.
        Seconds(1);
        if (command == Dialogue) Tap(Key.Enter);

        Assert.True(happened());
        Assert.False(script.IsBusy);
        // Step 1 sets 101 and step 2 sets 102: a jump to step 2 misses only the first, and
        // BreakEvent misses both.
        Assert.Equal(command is not (GoToEvent or ConditionCheck or BreakEvent), globalBoolean[101]);
        Assert.Equal(command != BreakEvent, globalBoolean[102]);
    }

    [Fact]
    public void MissingSettingsSkipTheEffectButNeverStrandThePlayer()
    {
        // Left out because bare settings would keep them from reaching Switch(7) in order or blur
        // the result: GoToEvent and ConditionCheck would jump to step 0, for instance, and
        // BreakEvent would stop short of the switch.
        ParametersType[] jumps = [GoToEvent, ConditionCheck, BreakEvent, ChangeScene, ParametersType.Wait, FreezeAll];
        var script = Event(
            [.. Enum.GetValues<ParametersType>().Except(jumps).Select(type => new EventSetting { type = type }), Switch(7)]);
        script.ActivateEvent();
        // No frame passes in between, so steps that normally hold the event, such as Dialogue,
        // must fall through at once when their objects are missing.
        Assert.Equal((true, false), (globalBoolean[7], GlobalConditionC.freezeAll));

        // A variable outside the tables is a mistake in the scene: the step is skipped, or its test fails.
        var strays = Event(
            new EventSetting { type = ControlBoolean, intVar = 300, boolVar = true },
            new EventSetting { type = ControlVariable, intVar = -1, intVar2 = 4 },
            new EventSetting { type = ConditionCheck, intVar = 300, boolVar = true, intVar3 = 0, intVar4 = 3 },
            Switch(8));
        // The stray check counts as failed and goes to step 3, its intVar4, which sets switch 8.
        // Had it passed, intVar3 would have led back to step 0.
        strays.ActivateEvent();
        Assert.Equal((true, false), (globalBoolean[8], strays.IsBusy));
    }

    /// <summary>
    /// Division is whole-number, so 7 / 2 gives 3, and dividing by 0 gives 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(IntValueSet.Plus, 2, 9)]
    [InlineData(IntValueSet.Minus, 2, 5)]
    [InlineData(IntValueSet.Multiply, 2, 14)]
    [InlineData(IntValueSet.Divide, 2, 3)]
    [InlineData(IntValueSet.Divide, 0, 0)]
    public void VariablesDoSums(IntValueSet math, int operand, int expected) => Assert.Equal(expected, math.Apply(7, operand));

    [Fact]
    public void EachComparisonHasItsOwnAnswersInStepsAndConditionObjectsAlike()
    {
        // One entry per enum value in ascending order, its digits standing for 4, 5 and 6 tested
        // against 5. "011" fails for 4 and holds for 5 and 6, which means "at least". Both enums
        // must keep this same order.
        string[] answers = ["011", "001", "010", "110", "100", "101"];
        Assert.Equal(answers, Enum.GetValues<ConditionChecker>().Select(test => Answers((n, bound) => test.Holds(n, bound))));
        Assert.Equal(answers, Enum.GetValues<ConditionsChecker>().Select(test => Answers((n, bound) => test.Holds(n, bound))));

        static string Answers(Func<int, int, bool> holds) =>
            string.Concat(Enumerable.Range(4, 3).Select(n => holds(n, 5) ? 1 : 0));
    }

    [Fact]
    public void AnEventRunsOnceAndLetsThePlayerGoHoweverItEnds()
    {
        var script = Event(new EventSetting { type = ControlVariable, math = IntValueSet.Plus, intVar2 = 1 }, Cue.Pause(5));
        script.ActivateEvent();
        // The pause keeps the first run open, so this second call must be ignored; a restart would
        // raise globalInt[0] to 2.
        script.ActivateEvent();
        Assert.Equal((1, true), (globalInt[0], GlobalConditionC.freezeAll));
        // The scene changes in the middle of the pause, so the event never reaches its own end and
        // the release has to come from elsewhere.
        Scenes.Load("Level1");
        Frames();
        Assert.False(GlobalConditionC.freezeAll || EventActivator.onInteracting);

        var leave = new EventSetting { type = DeleteObject };
        var doomed = Event(leave, Switch(7));
        // The owner exists only once the event is built, so the target is filled in afterwards.
        // Deleting it ends the event before Switch(7), yet the freeze must still be lifted.
        leave.target = doomed.Owner;
        doomed.ActivateEvent();
        Assert.False(GlobalConditionC.freezeAll || globalBoolean[7]);
    }

    [Fact]
    public void AnEventThatHidesItsOwnObjectRunsToItsEndOnce()
    {
        var (count, hide) = (new EventSetting { type = ControlVariable, math = IntValueSet.Plus, intVar2 = 1 }, Cue.Hide(actor));
        var script = Event(Switch(6), count, hide, Switch(7));
        // Unlike deletion, deactivating the owner must not stop the steps that follow. The count
        // sits before the hiding step, so a run begun again from the top would show as 2.
        hide.target = script.Owner;
        script.ActivateEvent();
        Assert.Equal((1, true, false), (globalInt[0], globalBoolean[7], script.IsBusy || GlobalConditionC.freezeAll));
    }

    [Fact]
    public void TheKeyThatEndsATalkDoesNotBeginItAgain()
    {
        var stage = new Stage();
        var talk = Script.Scene("Talk", stage.Say(Folk.Pip, "Hello there")).Prompting("Talk");
        World.Add(stage.Canvas);
        World.Add(talk.Owner);
        Frames(2);

        // The same key does three jobs in turn: the first press opens the talk, the second shows
        // the whole line at once, and the third closes it without counting as a new start.
        Tap(Key.E);
        Assert.True(World.FindByType<AnimateText>()!.begin);
        Tap(Key.E);
        Assert.Equal("Hello there", World.FindByType<AnimateText>()!.textUI!.Text);
        Tap(Key.E);
        Assert.False(talk.IsBusy);
    }

    [Fact]
    public void ConditionObjectsActOnceWhenTheirVariableArrives()
    {
        var (copy, hidden) = (new Template("Copy", () => new SceneObject("")), Thing().Inactive());
        var steps = new[] { 0, 3, 6 }.Select(progress => new EventStep(Event(Switch(progress)), progress));
        var picker = Thing(new ConditionActivateEvent { eventStep = [.. steps] });
        Thing(new SpawnCondition { conditionValue = 4, targetTemplate = copy, keepUpdate = true });
        Thing(new GlobalConditionC { targetObject = hidden, eventAction = GlobalConditionC.EvAction.Enable, keepUpdate = true });
        Thing(new SpawnConditionBool
        {
            targetObject = actor,
            eventAction = StoryCondition.EvAction.Enable,
            disableWhenFail = true
        });
        // Nothing has met its condition yet. The actor began active, so it is disableWhenFail that
        // has switched it off.
        Frames(2);
        Assert.False(hidden.IsActive || actor.IsActive || World.FindByName("Copy").Exists());

        (globalInt[1], GlobalConditionC.eventVar[1]) = (4, 1);
        // Several frames run with keepUpdate on, so a spawner that acted on each check would leave
        // more than one Copy.
        Frames(3);
        // With the variable at 4, the step for progress 3 is picked: the highest one reached,
        // neither the earlier 0 nor the later 6.
        picker.Send("StartEvent");
        Assert.Single(World.Roots, root => root.Name == "Copy");
        Assert.Equal((true, false, true, false), (hidden.IsActive, globalBoolean[0], globalBoolean[3], globalBoolean[6]));
    }

    /// <summary>
    /// A step that leaves a trace: globalBoolean[id] is true only if the event got this far.
    /// </summary>
    private static EventSetting Switch(int id) => new() { type = ControlBoolean, intVar = id, boolVar = true };

    /// <summary>
    /// Used for positions and for unit directions alike; between two directions 0.15 allows an
    /// angle of about 8.6 degrees.
    /// </summary>
    private static bool IsNear(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.15f;

    /// <summary>
    /// Prepares the scene for one command and pairs its settings with a test of the outcome. The
    /// setup happens at once, so call it before the event is activated.
    /// </summary>
    private (EventSetting Step, Func<bool> Happened) Case(ParametersType command)
    {
        var (label, air, camera) =
            (World.Add(Ui.Body().Owner).Require<Label>(), Thing(new Atmosphere()).Require<Atmosphere>(), Camera.Main!);
        // The mover is switched on only for the command that must stop it. Cash and time are noted
        // now because their predicates compare against the values before the event.
        var (mover, cash, start) =
            (actor.Add(new MovingLookingEvent { onMoving = command == StopMovingAndLooking }), Bag.cash, Clock.Time);
        var (skillPoints, statusPoints) = (Status.skillPoint, Status.statusPoint);
        // The actor starts active and without a parent, so enabling and unparenting need the
        // opposite state first, or their predicates would hold too early.
        if (command == EnableObject) actor.SetActive(false);
        if (command == ParametersType.Unparent) actor.SetParent(mark);
        // Commands without an arm of their own fall to the last one, which expects the message
        // "Ring" to reach the actor. A new command that does anything else fails there until it
        // gets an arm.
        return command switch
        {
            Dialogue => (new() { showText = label, message = "Hi" }, () => label is { Text: "Hi", Owner.IsActive: false }),
            ParametersType.Wait => (new() { floatVar = 0.9f }, () => Clock.Time > start),
            ActivateOtherEvent => (new() { eventVar = Event(Switch(5)) }, () => globalBoolean[5]),
            SpawnPrefabAtObject => (
                new()
                {
                    objectVar = new("Copy", () => new SceneObject("").With(new Bell())),
                    vector3Var = Spot,
                    msgString = "Ring"
                },
                () => World.FindByName("Copy") is { } copy && copy.Transform.Position == Spot && copy.Require<Bell>().Rung),
            GoToEvent => (new() { intVar = 2 }, () => globalBoolean[102]),
            FreezeAll => (new() { boolVar = true }, () => GlobalConditionC.freezeAll),
            MoveObjectTowards => (
                new() { target2 = mark, floatVar = 8, sendBack = true, stopMoving = true, msgString = "Ring" },
                () => IsNear(actor.Transform.Position, Spot) && actor.Require<Bell>().Rung),
            EnableObject => (new(), () => actor.IsActive),
            DisableObject => (new(), () => !actor.IsActive),
            DeleteObject => (new(), () => actor.IsDestroyed),
            PlayLegacyAnimation => (
                new() { animClip = FigureClips.Run, intVar = 3 },
                () => actor.Require<ClipPlayer>()[FigureClips.Run] is { IsPlaying: true, Layer: 3 }),
            PlayMecanimAnimation => (new() { animClip = FigureClips.Cheer }, () => actor.Require<Animator>().IsIn("Cheer")),
            ControlBoolean => (new() { intVar = 299, boolVar = true }, () => globalBoolean[299]),
            ControlVariable => (new() { intVar = 299, intVar2 = 6 }, () => globalInt[299] == 6),
            ConditionCheck => (new() { condi = ConditionChecker.Greater, intVar3 = 1, intVar4 = 2 }, () => globalBoolean[102]),
            PlayBGM => (new() { audiClip = Sounds.Click, boolVar2 = true },
                () => actor.Get<AudioSource>() is { IsPlaying: true }),
            PlayOneShotAudio => (new() { audiClip = Sounds.Click }, () => actor.Get<AudioSource>()?.LastOneShot == Sounds.Click),
            ChangeScene => (
                new() { stringVar = "Level1", boolVar = true, stringVar2 = "Floor" },
                () => Scenes.Current!.Name == "Level1" && Status.spawnPointName == "Floor"),
            SetObjectLocation => (new() { vector3Var = Spot }, () => actor.Transform.Position == Spot),
            SetObjectRotation => (new() { vector3Var = new(0, 90, 0) }, () => IsNear(actor.Transform.Forward, Vector3.UnitX)),
            SetObjectAtObjectPosition => (
                new() { target2 = mark }, () =>
                    actor.Transform.Position == Spot && IsNear(actor.Transform.Forward, Vector3.UnitX)),
            LookAtTarget => (new() { target2 = mark, boolVar = true, floatVar = 9 },
                () => IsNear(actor.Transform.Forward, Spot / 5)),
            StopMovingAndLooking => (new() { boolVar = true }, () => !mover.onMoving),
            SetParent => (new() { boolVar = true }, () => actor.Parent == Hero),
            ParametersType.Unparent => (new(), () => actor.Parent is null && IsNear(actor.Transform.Position, Spot)),
            AmbientEditor => (new() { colorVar = Red, floatVar = 0.25f, matVar = Red },
                () => (air.Fog, air.Sky, air.FogEnd) == (Red, Red, 12)),
            LightEditor => (new() { lightVar = air, colorVar = Red, floatVar3 = 0.5f },
                () => (air.Sun, air.ShadowStrength) == (Red, 0.5f)),
            ParametersType.FadeImage => (new() { imageVar = image, colorVar2 = Red, floatVar3 = 0.5f }, () => image.Color == Red),
            ParametersType.MoveImage => (
                new() { imageVar = image, vector3Var = Spot, boolVar2 = true, floatVar5 = 200 },
                () => image.Rect.AnchoredPosition == Spot.AsVector2() && image.Rect.Width == 100),
            ScreenShake => (new() { floatVar2 = 5 }, () => camera.Owner.Require<ARPGcameraC>().onShaking),
            BreakEvent => (new(), () => true),
            SetCameraTarget => (
                new() { target = mark, boolVar2 = true, boolVar3 = true },
                () => camera.Owner.Require<ARPGcameraC>().target == mark && camera.Transform.Position == Spot),
            LockCamera => (new() { boolVar = true }, () => GlobalConditionC.freezeCam),
            AddCash => (new() { intVar = 7 }, () => Bag.cash == cash + 7),
            AddSkillPoint => (new() { intVar = 2 }, () => Status.skillPoint == skillPoints + 2),
            AddStatusPoint => (new() { intVar = 3 }, () => Status.statusPoint == statusPoints + 3),
            AddItem => (new() { intVar = (int)ItemId.Relic, intVar2 = 4 },
                () => Bag.CountOf(ItType.Usable, (int)ItemId.Relic) == 4),
            AddEquipment => (new() { intVar = (int)GearId.RubyRing }, () => Bag.equipment.Contains((int)GearId.RubyRing)),
            SetTimeScale => (new() { floatVar3 = 0.5f }, () => Clock.Scale == 0.5f),
            AddQuest => (new() { intVar = 2 }, () => Quests.CheckQuestSlot(2)),
            _ => (new() { msgString = "Ring" }, () => actor.Require<Bell>().Rung),
        };
    }

    private sealed class Bell : Component
    {
        public bool Rung { get; private set; }

        /// <summary>
        /// Reached by name through the msgString "Ring", so renaming it means changing those
        /// strings too.
        /// </summary>
        public void Ring() => Rung = true;
    }
}
