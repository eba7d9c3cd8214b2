namespace Spinhold.Engine;

/// <summary>Draws the particles of the emitter on the same widget.</summary>
public sealed class ScreenParticles : Graphic
{
    /// <summary>Without one the particles are plain squares.</summary>
    public Picture? Picture;

    /// <summary>Adds light rather than covering, for sparks.</summary>
    public bool Additive;

    /// <summary>A spinning particle also turns edge-on and back, as coins and confetti do.</summary>
    public bool Tumbles;

    protected internal override void Draw(DrawList list)
    {
        var emitter = Owner.Require<ParticleEmitter>();
        if (emitter.Particles.IsEmpty || !Matrix4x4.Invert(Rect.LocalToWorld, out var toLocal)) return;
        var space = emitter.ToWorld * toLocal;
        var proportions = new Vector2(1, Picture is null ? 1 : Picture.Size.Y / Picture.Size.X);

        // One raster, at the largest starting size, serves every particle.
        var raster = Picture is null ? default : new Raster(Picture, proportions * emitter.Size.Max * list.PixelsPerUnit);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var angle = float.DegreesToRadians(particle.Angle);
            var size = proportions * emitter.SizeOf(particle);
            if (Tumbles) size.X *= MathF.Abs(MathF.Cos(2 * angle));
            var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(angle);
            place.Translation = Vector3.Transform(particle.Position, space).AsVector2();
            list.Add(raster, [At(0, 1), At(0, 0), At(1, 0), At(1, 1)], emitter.ColorOf(particle) * Color, Additive);

            Corner At(float x, float y) => new(Vector2.Transform(new Vector2(x - 0.5f, y - 0.5f), place), new Vector2(x, y));
        }
    }
}
