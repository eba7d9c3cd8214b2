/*
 * Builds one object that carries the light, the looping music and a particle emitter, and keeps
 * itself ahead of the main camera so that motes appear wherever the player looks.
 */
namespace Spinhold.Content;

/// <summary>A scene's light, its music, and the motes that drift round the camera.</summary>
internal static class Ambience
{
    private static readonly Vector3 Reach = new(26, 7, 26);

    /// <summary>
    /// As the motes live in world space, those already adrift stay behind when the emitter moves
    /// on.
    /// </summary>
    public static SceneObject Build(Atmosphere air, AudioClip music, Color motes) => new SceneObject(nameof(Ambience)).With(
        air,
        new AudioSource { Clip = music, Loop = true, PlayOnEnable = true, Volume = 0.45f },
        new ParticleEmitter
        {
            Looping = true,
            Rate = 12,
            InWorldSpace = true,
            Shape = EmitterShape.Volume(Reach, Vector3.Normalize(Vector3.One)),
            Life = (3, 5),
            Speed = (0.2f, 0.7f),
            Size = (0.07f, 0.15f),
            Colors = [motes, motes.Light()],
            SizeOverLife = new((0, 0), (0.2f, 1), (1, 0.7f)),
        },
        new WorldParticles(),
        new AheadOfCamera());

    private sealed class AheadOfCamera : Component
    {
        protected override void OnLateFrame()
        {
            // Only the offset is flattened, not the camera's height: a level view puts the emitter
            // 13 ahead, a steep one nearer.
            if (Camera.Main is { Transform: var view })
                Transform.Position = view.Position + (view.Forward * Reach.X / 2) with { Y = 0 };
        }
    }
}
