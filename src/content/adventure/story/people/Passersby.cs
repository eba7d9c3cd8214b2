/*
 * Populates the village with a baker who stands still and two strollers who share one ring of
 * waypoints. Build makes the waypoints first, because both strollers need the same objects, and
 * returns them along with the people. The strollers carry fixed pages of talk, while the baker's
 * line is looked up by chapter at the moment he is asked.
 */
using static Spinhold.Content.Folk;

namespace Spinhold.Content;

/// <summary>The villagers who only have something to say.</summary>
internal static class Passersby
{
    public static IEnumerable<SceneObject> Build(Stage stage)
    {
        // Filled at once into an array, so both strollers walk the same marks; a lazy query would
        // make new ones each time it was read.
        SceneObject[] round = [.. FieldPlaces.Stroll.Select(place => Script.Mark("Waypoint", place))];
        return
        [
            .. round,
            Baker(stage),
            Stroller(Barley, round, 0,
                "Forty years I've walked this round.\nNever got anywhere, but I know the way.",
                "That horse is yours if you want him.\nWalk up and press F. He's called Horse.\nWe had a long think about it."),
            Stroller(Nettle, round, round.Length * 2 / 3,
                "I'm not lost. I'm patrolling.",
                "If you touch the floaty crystal, you wake up there\nwhen you get bonked. I've been bonked twice!"),
        ];
    }

    /// <summary>
    /// The index must lie inside the round. Nettle's is two thirds along, rounded down: with 8
    /// waypoints, 16 / 3 gives 5. An empty round would fail at the first lookup.
    /// </summary>
    private static SceneObject Stroller(Speaker speaker, SceneObject[] round, int first, params string[] pages)
    {
        // The model must stay child 0, which the patrol and the dialogue both read, so Earshot is
        // added after it.
        var figure = speaker.Figure().Standing(round[first].Transform.Position);
        return figure.With(
                new CharacterController(),
                new MonGravity(),
                new NPCPatrollingC
                {
                    mainModel = figure.Children[0],
                    waypoints = round,
                    step = first,
                    speed = 1.6f,
                    idleAnimation = FigureClips.Idle,
                    movingAnimation = FigureClips.Walk,
                })
            .Holding(new SceneObject("Earshot").With(Script.Earshot(1.5f), speaker.Dialogue(figure, pages)));
    }

    /// <summary>His gossip keeps up with the story.</summary>
    private static SceneObject Baker(Stage stage)
    {
        var figure = Crumb.At(FieldPlaces.InVillage(-70, 6.5f), FieldPlaces.Square);
        // A line's position is the chapter number it answers to, from 0 to 3, so inserting one
        // shifts all those after it.
        string[] gossip =
        [
            "No Sunwheel, no summer. No summer, no wheat. No wheat, no buns. I hope you grasp how serious this is.",
            "I have put the slime jelly into a tart. It keeps getting out.",
            "They say King Rattle has no stomach for a fight. Or for anything. It just falls through.",
            "I am naming a bun after you! It is crusty outside and a bit underdone. No offence.",
        ];
        var news = new ConditionActivateEvent
        {
            varId = Cue.ChapterVariable,
            notAtvIfFreeze = true,
            eventStep =
                [.. gossip.Select((line, chapter) => new EventStep(Script.Talk(figure, stage.Say(Crumb, line)), chapter))],
        };
        // Talking plays no line directly: it sends StartEvent by name, and news, attached to the
        // same object, picks the talk for the current chapter.
        var ask = new EventSetting { type = ParametersType.SendMessage, msgString = nameof(news.StartEvent) };
        return figure.Holding(Script.Aside("Gossip", ask).Prompting("Talk").With(news));
    }
}
