namespace Spinhold.Content;

/// <summary>Puts steps together into events, each on an object of its own.</summary>
public static class Script
{
    /// <summary>An event that holds the player still.</summary>
    public static EventActivator Scene(string name, params EventSetting[] steps) =>
        Mount(name, new EventActivator { startCondition = StartConditions.None, freezePlayerDuringEvent = true }, steps);

    /// <summary>An event that goes on beside whatever the player does.</summary>
    public static EventActivator Aside(string name, params EventSetting[] steps) =>
        Mount(name, new EventActivator { startCondition = StartConditions.None }, steps);

    /// <summary>
    /// A scene for which the speaker and the player turn to each other, opened a little towards a spot beside them, clear of
    /// scenery, from which they are seen.
    /// </summary>
    public static EventActivator Talk(SceneObject speaker, params EventSetting[] steps)
    {
        var (model, view) = (speaker.Children[0], TalkView(speaker.Children[0]));
        EventSetting[] opening = [Cue.FacePlayer(model), Cue.Tell(view, nameof(TalkFraming.Frame)), .. HoldAt(view)];
        foreach (var branch in steps.Where(step => step.type == ParametersType.ConditionCheck))
        {
            (branch.intVar3, branch.intVar4) = (branch.intVar3 + opening.Length, branch.intVar4 + opening.Length);
        }
        var talk = Scene(nameof(Talk), [.. opening, .. steps]);
        (talk.mainModel, talk.lookAtPlayer, talk.lookNpc, talk.lockCam) = (model, true, true, true);
        view.Require<TalkFraming>().talk = talk;
        speaker.Holding(talk);
        return talk;
    }

    /// <summary>A viewpoint that hangs on a speaker, from which its framing shows the speaker and the player.</summary>
    public static SceneObject TalkView(SceneObject speaker)
    {
        var view = Viewpoint(new Vector3(4.3f, 2.9f, 3.1f), new Vector3(0, 0.7f, 0.9f));
        view.With(new TalkFraming { speaker = speaker });
        speaker.Holding(view);
        return view;
    }

    /// <summary>
    /// Cuts to a viewpoint and holds the camera there while it keeps the player, so that what stands before the player is
    /// drawn see-through.
    /// </summary>
    public static EventSetting[] HoldAt(SceneObject view)
    {
        var holdThere = Cue.CutBack();
        holdThere.boolVar2 = true;
        return [Cue.CutTo(view), holdThere];
    }

    public static EventActivator Starting(this EventActivator activator, StartConditions condition)
    {
        activator.startCondition = condition;
        return activator;
    }

    /// <summary>Lets the player start it from nearby, with a prompt.</summary>
    public static EventActivator Prompting(this EventActivator activator, string prompt)
    {
        activator.buttonTxt = prompt;
        return activator.Starting(StartConditions.KeyTrigger).With(Earshot());
    }

    public static SphereCollider Earshot(float radius = 2) => new() { IsTrigger = true, Radius = radius, Center = Vector3.UnitY };

    /// <summary>An empty object at a place, turned towards another if one is given.</summary>
    public static SceneObject Mark(string name, Vector3 place, Vector3? facing = null) =>
        new SceneObject(name).Standing(place, facing);

    public static SceneObject Viewpoint(Vector3 eye, Vector3 sight) =>
        new(nameof(Viewpoint), new Transform { LocalPosition = eye, LocalRotation = Rotations.Look(sight - eye) });

    public static SceneObject Standing(this SceneObject thing, Vector3 place, Vector3? facing = null)
    {
        thing.Transform.LocalPosition = place;
        if (facing is { } sight && sight != place) thing.Transform.LocalRotation = Rotations.Look((sight - place) with { Y = 0 });
        return thing;
    }

    private static EventActivator Mount(string name, EventActivator activator, EventSetting[] steps)
    {
        new SceneObject(name).With(activator).With(steps);
        return activator;
    }
}
