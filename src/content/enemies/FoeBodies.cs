namespace Spinhold.Content;

/// <summary>The room that an enemy takes, and what is seen of it when it falls.</summary>
public static class FoeBodies
{
    /// <summary>How long its remains are seen.</summary>
    public const float Seconds = 1.3f;

    private static readonly AnimationClip Vanish = new AnimationClip(nameof(Vanish), Seconds, ClipEnd.Clamp)
        .Scale(AnimationClip.Self, (0.9f, 1), (Seconds, 0.001f, Ease.In));

    public static float Height(this Foe foe) => foe.Look.Size * (foe.Look.Torso == Mesh.Empty ? 1.5f : 2);

    public static CharacterController Controller(this Foe foe)
    {
        var radius = foe.IsBoss ? 1.1f : foe.Tactic == Tactic.Brute ? 0.7f : 0.5f;
        var height = MathF.Max(foe.Height(), 2 * radius);
        return new CharacterController { Radius = radius, Height = height, Center = Vector3.UnitY * height / 2 };
    }

    /// <param name="unscaled">Falls even though the game has stopped.</param>
    public static SceneObject Remains(this Foe foe, bool unscaled) => new SceneObject("Body")
        .Holding(Figures.Build(foe.Look).With(new ClipPlayer { Initial = FigureClips.Die, Unscaled = unscaled }))
        .With(new ClipPlayer { Initial = Vanish, Unscaled = unscaled });
}
