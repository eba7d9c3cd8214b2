/// <summary>Shows a hero on the minimap, with a trail of particles.</summary>
public sealed class MinimapMarker : Component
{
    public MeshView Sprite = null!;
    public ParticleEmitter Particles = null!;

    public void Paint(Color color) => (Sprite.Tint, Particles.Colors) = (color, [color]);
}
