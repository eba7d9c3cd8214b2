/*
 * Gives particles their start and carries them through each step. OnAnimate emits first and then
 * calls Move, so a particle born there already moves in that step. Positions and velocities stay
 * in one space, the world's or the object's.
 */
namespace Spinhold.Engine;

public sealed partial class ParticleEmitter
{
    private Particle NewParticle()
    {
        var (position, direction) = Shape.Draw(Chance);
        var toSimulation = InWorldSpace ? Transform.LocalToWorld : Matrix4x4.Identity;
        position = Vector3.Transform(position, toSimulation);
        return new Particle
        {
            Position = position,
            PreviousPosition = position,
            Velocity = Vector3.TransformNormal(direction * Speed.Draw(Chance), toSimulation),
            Life = Life.Draw(Chance),
            StartSize = Size.Draw(Chance),
            StartColor = Colors[Chance.Next(Colors.Length)],
            Angle = Angle.Draw(Chance),
            Spin = Spin.Draw(Chance),
        };
    }

    private void Move(float seconds)
    {
        // Gravity is in the object's units, so in world space its scale must be applied here.
        var down = InWorldSpace ? -Vector3.UnitY * Transform.Scale.Y : Transform.InverseTransformDirection(-Vector3.UnitY);
        // Exponential, so the loss does not depend on the frame rate: at Drag 1, two half-second
        // steps keep 0.61 each, 0.37 together.
        var kept = MathF.Exp(-Drag * seconds);
        var goal = Target is null || InWorldSpace ? Target?.Position : Transform.InverseTransformPoint(Target.Position);
        foreach (ref var particle in Particles)
        {
            var before = particle.Progress;
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = particle.Velocity * kept + down * (Gravity * seconds);
            particle.PreviousPosition = particle.Position;
            particle.Position += particle.Velocity * seconds;
            if (goal is not { } target) continue;

            // The share of the way still left: Attraction going from 0.5 to 0.6 gives 0.1 / 0.5 =
            // 0.2. When it reaches 1, so does this, which puts the particle on the target.
            var covered = Maths.InverseLerp(Attraction(before), 1, Attraction(particle.Progress));
            particle.Position = Vector3.Lerp(particle.Position, target, covered);
        }
    }

    /// <summary>The share of the way to the target that a particle has behind it.</summary>
    private float Attraction(float progress) => Ease.Smooth.At(Maths.InverseLerp(AttractAfter, 1, progress));
}
