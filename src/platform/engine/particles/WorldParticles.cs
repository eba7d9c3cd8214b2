namespace Spinhold.Engine;

/// <summary>Shows the particles of the emitter on its object in the world.</summary>
public sealed class WorldParticles : Visual
{
    /// <summary>None gives a soft round spot.</summary>
    public Picture? Picture;

    /// <summary>Adds light rather than covering.</summary>
    public bool Additive;

    /// <summary>Lies level, as a ring on the ground does, instead of facing the camera.</summary>
    public bool Flat;

    /// <summary>Draws each particle out along its flight, top first, by the way it covers in this many seconds.</summary>
    public float Streak;

    private ParticleEmitter emitter = null!;

    protected internal override void Show(Sight sight)
    {
        var (toWorld, scale) = (emitter.ToWorld, Transform.Scale.X);
        var (across, along) = Flat ? (Vector3.UnitX, Vector3.UnitZ) : (sight.Right, sight.Up);
        foreach (ref readonly var particle in emitter.Particles)
        {
            if (particle.Progress >= 1) continue;
            var half = emitter.SizeOf(particle) * scale / 2;
            var flight = Vector3.TransformNormal(particle.Velocity, toWorld) * Streak / 2;
            var streak = new Vector2(Vector3.Dot(flight, across), Vector3.Dot(flight, along));
            var turn = streak == default ? float.DegreesToRadians(particle.Angle) : MathF.Atan2(streak.X, streak.Y);
            var (sin, cos) = MathF.SinCos(turn);
            var right = (across * cos - along * sin) * half;
            var up = (across * sin + along * cos) * (half + streak.Length());
            var center = Vector3.Transform(particle.Position, toWorld);
            sight.Add(new Billboard(center, right, up, emitter.ColorOf(particle), Picture, Additive));
        }
    }

    protected override void OnCreate() => emitter = Owner.Require<ParticleEmitter>();
}
