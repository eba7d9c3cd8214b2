using static Spinhold.Content.FigureClips;

namespace Spinhold.Content;

/// <summary>The <see cref="FigureClips"/> under the names by which the rules ask for them.</summary>
public static class FigureAnimators
{
    private const float Blend = 0.08f;

    /// <summary>A campaign hero: "Idle02" is its fly-in, and the flag "Run" its walk.</summary>
    public static Animator Hero(FigureLook look)
    {
        var animator = new Animator { Fade = Blend }
            .State("Idle01", Idle).State("Idle02", Glide).State(Run).State(Die).State(Cheer)
            .OnFlag("Run", true, to: Run.Name, from: "Idle01").OnFlag("Run", false, to: "Idle01", from: Run.Name);
        (string State, AnimationClip Clip)[] actions =
        [
            ("Attack01", look.Attack), (Dash.Name, Dash),
            ("Skill01", Cast), ("Skill02", Whirl), ("Skill03", Summon), ("Skill04", Smash),
        ];
        foreach (var (state, clip) in actions) animator.State(state, clip).OnEnd(state, to: "Idle01");
        return animator;
    }

    /// <summary>For rules that hold the clips themselves and cross-fade between them.</summary>
    public static ClipPlayer Clips() => new() { Initial = Idle };
}
