/*
 * Supplies the people and the closing scene of the barrow, which StoryCast.Dungeon places. Doorman
 * gives the skeleton quest, BeatenKing makes the figure that Ending reveals, and Ending plays the
 * king's surrender. Ending first tests WheelWon and stops if the wheel has already been won, so it
 * does not repeat on a later visit. It hides the wheel before raising that flag, and StoryCast's
 * conditions keep the wheel away from then on.
 */
using static Spinhold.Content.Cue;
using static Spinhold.Content.Folk;

namespace Spinhold.Content;

/// <summary>What is said under the hill.</summary>
internal static class Barrow
{
    public static SceneObject Doorman(Vector3 place, Vector3 facing)
    {
        var figure = Dusty.At(place, facing);
        // The catalogue decides when the quest is done; these lines only say so. The number five
        // in the offer and the reminder must match the 5 steps set there.
        var giver = Givers.Paged(Dusty, figure, QuestId.Bones,
            offer:
            [
                "Good evening. Sir Dusty, night porter.\nAlso day porter. It is hard to tell down here.",
                "His Majesty has woken the entire household,\nand they will keep clattering about.\n"
                    + "Kindly put five skeletons back to bed.",
            ],
            underWay: "Five skeletons, if you would. Firmly.\nDo mind the spikes. I didn't.",
            thanks:
            [
                "Ah, silence. Like the grave.\nPlease accept my second-best helmet.\n"
                    + "Things go straight through my head anyway.",
            ],
            afterwards: "Rest in peace. Oh, not yet? My mistake.");
        giver.With(Script.Earshot()).button = Skins.Pill;
        return figure.Marked();
    }

    /// <summary>
    /// Makes a separate figure for the scene, not the foe that was fought. StoryCast keeps it
    /// inactive until Ending shows it.
    /// </summary>
    public static SceneObject BeatenKing(Vector3 place, Vector3 facing)
    {
        var king = Rattle.Figure().Named("Beaten King").Standing(place, facing);
        // Relies on the figure's first child being the part that carries the ClipPlayer. The king
        // is dizzy when he appears, until Ending moves him on to Idle and later Die.
        king.Children[0].Require<ClipPlayer>().Initial = FigureClips.Dizzy;
        return king;
    }

    /// <summary>Plays once, as soon as it is switched on.</summary>
    public static SceneObject Ending(Stage stage, SceneObject wheel, SceneObject king, SceneObject view) => Script.Scene(
        nameof(Ending),
        If(StoryFlag.WheelWon, then: 1, otherwise: 2), Stop(),
        Pause(1.6f), stage.FadeFrom(Palette.Night, 0.5f), Show(king), CutTo(view),
        stage.Say(Rattle, "Enough! I yield! Mind the ribs, they are antiques!"),
        stage.Say(Rattle, "Do you know what it is to lie under that wheel? Squeak. Squeak. Squeak. For THREE HUNDRED YEARS."),
        Act(king, FigureClips.Idle),
        stage.Say(Rattle, "I only wanted a nap. And now that I have it down here, it squeaks in my bedroom."),
        stage.Say(Narrator,
            "A dab of slime jelly, still on your sleeve. You rub it on the axle. The wheel turns without a sound."),
        stage.Say(Rattle, "...Oh. Oh, that is lovely. Take it, take it home. And shut the door on your way... zzz..."),
        Act(king, FigureClips.Die), Pause(1),
        stage.FadeFrom(Palette.Cream, 0.8f), stage.Play(Sounds.Win), Hide(wheel), Raise(StoryFlag.WheelWon),
        Meanwhile(stage.Banner("You have the Sunwheel!")), Pause(1.8f), stage.DropCurtain(), CutBack())
        .Starting(StartConditions.AutoStart).Owner;
}
