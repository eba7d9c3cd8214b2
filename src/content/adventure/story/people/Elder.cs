/*
 * Stages the main quest line as one figure with three quest givers beneath it. Build makes the
 * givers by calling one method per quest; each passes its event lists to Givers.Scripted, which
 * turns them into talks and hangs the giver under the shared figure. The lists do more than speak:
 * they begin chapters and raise flags, and Pip's talk and the baker's gossip depend on those
 * chapters. The gate view, post view and wheel come from the scene and serve only the king's
 * quest, where the camera cuts to them.
 */
using static Spinhold.Content.Cue;
using static Spinhold.Content.Folk;

namespace Spinhold.Content;

/// <summary>Elder Maple, whose three quests are the spine of the story.</summary>
internal sealed class Elder(Stage stage, SceneObject gateView, SceneObject postView, SceneObject wheel)
{
    /// <summary>
    /// Shared by the three quest methods, so that their talks and givers end up on the same body
    /// that Build returns.
    /// </summary>
    private readonly SceneObject figure = Maple.At(FieldPlaces.Elder, FieldPlaces.Square);

    /// <summary>
    /// The array is evaluated before Giving runs, so the three givers already hang under the figure
    /// when Giving collects their quest ids for the mark. Call this once: a second call would hang
    /// another set of givers and another mark on the same figure.
    /// </summary>
    public SceneObject Build() => figure.Giving(new QuestTriggerEV { questClients = [Slimes(), Goblins(), King()] });

    private EventSetting Say(string line) => stage.Say(Maple, line);

    /// <summary>
    /// Begin(Chapter.JellyCleared) is what Pip's talk tests before he agrees to join, so without it
    /// he keeps refusing. No afterwards is given, so Givers.Scripted reuses the underWay talk for
    /// the finished quest.
    /// </summary>
    private QuestClientEV Slimes() => Givers.Scripted(figure, QuestId.Slimes,
        offer:
        [
            Say("So you are the hero. I had pictured somebody taller, but then I am mostly looking at knees these days."),
            Say("For three hundred years the Sunwheel turned on that post and wound up our summers. Without it, we have "
                + "until Thursday."),
            Say("Before I send you after a king, let me see you manage a pudding. Pop four slimes in the meadow, dear: take "
                + "the road west from the square, out to the standing stones. Follow the golden light."),
        ],
        underWay:
        [
            Say("Four slimes, dear, in the meadow: west along the road, to the standing stones and the golden light. Hit the "
                + "wobbly end. Q opens your quest log, and the map in the corner shows the way."),
        ],
        thanks:
        [
            stage.Play(Sounds.CoinsWon), Begin(Chapter.JellyCleared),
            Say("Jelly to the elbows and still smiling. You will do! Take this cap, I knitted it out of a cow."),
            Say("Press I to put it on, and C and K to spend what you have learned. Then talk to me again. "
                + "And do take Pip along, before he bursts."),
        ]);

    /// <summary>
    /// The key and the ring are only spoken of here; no event in the list hands them over.
    /// </summary>
    private QuestClientEV Goblins() => Givers.Scripted(figure, QuestId.Goblins,
        offer:
        [
            Say("The thief is King Rattle, who has lain in the barrow since before I was young. "
                + "He has locked the door behind him."),
            Say("He left the key under the mat, naturally, and the goblins stole the mat. Go and reason with four of them. "
                + "Reason hard."),
        ],
        underWay:
        [
            Say("The goblins camp north of the square: right at the crossroads, under the red banners. Buy some potions "
                + "first: they bite, and they never brush."),
        ],
        thanks:
        [
            stage.Play(Sounds.CoinsWon), Begin(Chapter.KeyWon),
            Say("The key! And the mat! Have this ring. It was my second husband's, and he will not be needing it: he moved to "
                + "the seaside."),
            Say("Talk to me when you are ready for the barrow."),
        ]);

    /// <summary>
    /// The order carries both cutscenes. The camera reaches the gate before GateOpen is raised, and
    /// the pause of 1.8 holds it there before CutBack. In the thanks, the cut to the post likewise
    /// comes before the wheel is shown, and Maple is put back to Idle after her cheer.
    /// </summary>
    private QuestClientEV King() => Givers.Scripted(figure, QuestId.King,
        offer:
        [
            Say("Now, a quarter turn to the left, and a good kick..."),
            CutTo(gateView), Pause(0.7f), Quake(0.8f), stage.Play(Sounds.Blast), Raise(StoryFlag.GateOpen), Pause(1.8f),
            CutBack(),
            Say("There, the barrow is open. Mind the traps, wipe your feet, and bring our Sunwheel home."),
            Say("Escape opens the menu, where you can save. At my age one saves before every staircase."),
        ],
        underWay: [Say("Through the shining door in the hill, dear. Follow the snoring.")],
        thanks:
        [
            Say("You have it! And all he wanted was a drop of oil? Three hundred years, and nobody thought to ask."),
            CutTo(postView), Pause(0.6f), stage.FadeFrom(Palette.Cream, 1), Show(wheel), stage.Play(Sounds.Win),
            Raise(StoryFlag.WheelHome), Begin(Chapter.SummerBack), Spawn(StoryProps.Confetti, wheel),
            Act(figure, FigureClips.Cheer), Meanwhile(stage.Banner("Summer is saved!")), Pause(3.5f), stage.DropCurtain(),
            Say("Listen. Not a squeak. Summer is wound up again, and a king is sound asleep."),
            CutBack(), Act(figure, FigureClips.Idle),
            Say("Bramblewick will not forget you, dear. Stay as long as you like. There is jelly for tea. There is jelly for "
                + "everything."),
        ],
        afterwards: Say("Do you know, I rather think you have grown. Enjoy the sunshine: you have earned it."));
}
