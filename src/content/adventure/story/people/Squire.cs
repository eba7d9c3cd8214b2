/*
 * Runs Pip through two lives: the boy in the village and the companion who fights. AtHome sets up
 * his welcome scene and the talk in which he joins, which raises PipJoined, spawns the companion
 * and hides the villager. Following brings a companion into other scenes once that flag is up.
 * When the companion falls, a dazed body takes his place, and rousing it spawns a new companion
 * and deletes the body, so the two templates lead to each other.
 */
using static Spinhold.Content.Cue;
using static Spinhold.Content.Folk;

namespace Spinhold.Content;

/// <summary>Pip, who welcomes the player and later comes along.</summary>
internal static class Squire
{
    /// <summary>
    /// A short-lived invisible ball: at speed 7 for 0.25 it covers 1.75, and with its radius of 1
    /// and a start 0.5 ahead of him it reaches about 3.25, beyond his approach distance of 2.
    /// </summary>
    private static readonly Template Swipe = new(nameof(Swipe), () => new SceneObject("").With(
        new SphereCollider { IsTrigger = true, Radius = 1, Layer = Layers.Effects },
        new BulletStatusC { damage = 4, damageMax = 8, Popup = CombatEffects.Popup, hitEffect = CombatEffects.Sparks },
        new BulletShotC { Speed = 7, duration = 0.25f }));

    /// <summary>
    /// Takes the method, not its result: Fighting reads Dazed, which is not yet set when this field
    /// is initialised.
    /// </summary>
    private static readonly Template Companion = new("Squire", Fighting);
    private static readonly Template Dazed = new("DazedSquire", Reeling);

    /// <summary>Pip in the village, until he has joined.</summary>
    public static IEnumerable<SceneObject> AtHome(Stage stage, SceneObject postView)
    {
        // In the talk below, the If jumps to positions in the event list counted from 0: 1 is the
        // refusal, ended by the Stop at 2, and 3 is where he joins. Adding an event ahead of them
        // means renumbering. The companion is spawned at the figure before the figure is hidden.
        var figure = Pip.Figure().Standing(FieldPlaces.Ally, FieldPlaces.Square);
        Script.Talk(figure,
            If(Chapter.JellyCleared, then: 3, otherwise: 1),
            Say("Gran says I can't be your squire until you've beaten the slimes. I've got my own helmet! It does soup, too."),
            Stop(),
            Say("Really? I can come? I won't let you down! I might fall down, but that's different."),
            stage.Play(Sounds.LevelUp), Meanwhile(stage.Banner("Pip joins you!")), Raise(StoryFlag.PipJoined),
            Spawn(Companion, figure), Hide(figure)).Prompting("Talk");

        var home = Script.Mark("PipsPlace", FieldPlaces.Ally, FieldPlaces.Square);
        var lookout = Script.Mark("PipsLookout", FieldPlaces.InVillage(120, 2.4f));
        // About 2.7 from the start point, so he pulls up beside the player and not on top of them.
        var meeting = Script.Mark("PipsWelcome", FieldPlaces.Start + new Vector3(2, 0, 1.8f));
        // He turns as a whole, so that he runs home facing the way he runs.
        var talkView = Script.TalkView(figure);
        // A script of its own, so that the welcome can start it with Meanwhile and hand control
        // back while he runs. Put comes after Halt to set him exactly on his place, facing the
        // square.
        var goHome = Script.Aside("PipGoesHome",
            Act(figure, FigureClips.Run), RunTo(figure, home), Halt(figure), Put(figure, home), Act(figure, FigureClips.Idle));
        // Plays once: with Welcomed raised, the If goes to the Stop at position 1, otherwise to
        // the fade at 2. The flag goes up only near the end, so a welcome broken off earlier can
        // play again. Frame is told after he has arrived and turned, because it picks its spot
        // from where the two stand.
        var welcome = Script.Scene("Welcome", [
            If(StoryFlag.Welcomed, then: 1, otherwise: 2), Stop(),
            stage.FadeFrom(Palette.Night, 1.2f), Meanwhile(stage.Banner("Bramblewick")),
            Put(figure, lookout), Act(figure, FigureClips.Run), RunTo(figure, meeting), FacePlayer(figure),
            Act(figure, FigureClips.Cheer), Tell(talkView, nameof(TalkFraming.Frame)), .. Script.HoldAt(talkView),
            Say("A hero! A real one, with boots and everything! Oh, you're just in time. Look!"),
            stage.DropCurtain(), Act(figure, FigureClips.Idle), CutTo(postView),
            Say("That's our Sunwheel. Well, that's where it isn't. Somebody stole it in the night!"),
            Quake(1), stage.Play(Sounds.RaidEnter), Pause(1), .. Script.HoldAt(talkView),
            Say("...and ever since, the hill has been snoring. Go and see my gran, Elder Maple. Look for the golden mark!"),
            CutBack(), Raise(StoryFlag.Welcomed), Meanwhile(goHome)]);
        welcome.Starting(StartConditions.TriggerEnter).With(Script.Earshot()).Owner.Standing(FieldPlaces.Start);
        // Keeps him from standing at home as well as following once he has joined. The condition
        // sits on the mark because the figure is what it switches off.
        home.With(When(StoryFlag.PipJoined, StoryCondition.EvAction.Disable, figure));
        return [figure, home, lookout, meeting, goHome.Owner, welcome.Owner];

        EventSetting Say(string line) => stage.Say(Pip, line);
    }

    /// <summary>Lets him come into a scene behind the player, once he has joined.</summary>
    public static SceneObject Following(Vector3 place)
    {
        var joined = When(StoryFlag.PipJoined, StoryCondition.EvAction.Spawn, null);
        // Spawning needs a template and not a target, hence the null above.
        joined.targetTemplate = Companion;
        return Script.Mark("PipsArrival", place).With(joined);
    }

    private static SceneObject Fighting()
    {
        // The hand is added after the model, so Children[0] below is still the model.
        var (figure, hand) = (Pip.Figure(), Script.Mark("AttackPoint", new Vector3(0, 0.8f, 0.5f)));
        return figure.Holding(hand).With(
            new CharacterController { Radius = 0.35f },
            new StatusC { atk = 10, def = 12, mdef = 12, maxHealth = 220, health = 220, deathBody = Dazed },
            new HpMpRegenC { hpRegen = 5 },
            new MonGravity(),
            new AIfriendC
            {
                master = GlobalConditionC.Player,
                mainModel = figure.Children[0],
                attackPoint = hand,
                attackPrefab = Swipe,
                idleAnimation = FigureClips.Idle,
                movingAnimation = FigureClips.Run,
                hurtAnimation = FigureClips.Hurt,
                attackAnimation = [FigureClips.Slash],
                approachDistance = 2,
                attackCast = FigureClips.Impact,
                speed = 5,
                sprintSpeed = 8,
            });
    }

    /// <summary>He never comes to harm: he stands about with stars before his eyes until the player rouses him.</summary>
    private static SceneObject Reeling()
    {
        var figure = Pip.Figure();
        // Set before the figure enters a scene, so that he starts out dizzy instead of idling
        // first.
        figure.Children[0].Require<ClipPlayer>().Initial = FigureClips.Dizzy;
        // Must come last: the new companion is spawned at this figure, and the script itself hangs
        // beneath it.
        var leave = new EventSetting { type = ParametersType.DeleteObject, target = figure };
        return figure.Holding(Script.Aside("Rouse", Spawn(Companion, figure), leave).Prompting("Rouse Pip"));
    }
}
