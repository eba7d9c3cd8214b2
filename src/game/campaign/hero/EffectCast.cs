/// <summary>What one of a hero's actions spawns, where, and how long after the action begins.</summary>
public sealed class EffectCast
{
    public Template Effect = null!;
    public Transform Point = null!;
    public float Delay;

    /// <summary>Chooses place and rotation. Each action has its own meanings: see <see cref="ParticleEffect"/>.</summary>
    public int Mode;
}
