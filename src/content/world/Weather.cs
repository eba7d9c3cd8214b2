/*
 * Makes an endless particle effect from a colour, a wind and a size, which InView keeps moving to
 * the middle of the camera's view. The wind's direction steers the particles and its length sets
 * their speed.
 */
namespace Spinhold.Content;

/// <summary>What drifts through the air: leaves, snow, sparks or fireflies.</summary>
public sealed record Weather(Color Color, Vector3 Wind, float Size, bool Glows = false)
{
    private static readonly Vector3 Reach = new(22, 5, 36);

    public static Weather Falling(Color color) => new(color, new Vector3(0, -0.9f, 0.8f), 0.26f);

    public static Weather Rising(Color color) => new(color, new Vector3(0, 1.1f, 0.3f), 0.24f, Glows: true);

    public static Weather Hovering(Color color) => new(color, new Vector3(0.1f, 0.15f, 0.3f), 0.3f, Glows: true);

    /// <summary>
    /// Wind must not be zero, since normalising it would give NaN. Hovering's wind is 0.35 long, so
    /// its speeds run from 0.175 to 0.35.
    /// </summary>
    public SceneObject Build() => new SceneObject(nameof(Weather)).With(
        new ParticleEmitter
        {
            Looping = true,
            Rate = 16,
            InWorldSpace = true,
            Shape = EmitterShape.Volume(Reach, Vector3.Normalize(Wind)),
            Life = (3, 5),
            Speed = (Wind.Length() / 2, Wind.Length()),
            Size = (Size / 2, Size),
            Colors = [Color, Color.Light()],
            SizeOverLife = new((0, 0), (0.2f, 1), (1, 0.7f)),
        },
        new WorldParticles { Additive = Glows },
        new InView());

    /// <summary>Keeps the weather where the camera looks, so that no particle is spent elsewhere.</summary>
    private sealed class InView : Component
    {
        protected override void OnLateFrame()
        {
            // With no camera or no point found, the weather stays where it was.
            if (Camera.Main?.ScreenToGround(Screen.Size / 2, Reach.Y / 2) is { } middle) Transform.Position = middle;
        }
    }
}
