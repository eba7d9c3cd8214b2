namespace Spinhold.Engine;

// Lengths are in the object's own units and times in seconds. Curves run over a particle's life, from 0 to 1.
public sealed partial class ParticleEmitter
{
    private static readonly Curve LateFade = new((0.6f, 1), (1, 0));

    public bool PlayOnEnable = true;

    /// <summary>Whether it goes on while the game is paused. Left open, a widget's does and one in the world does not.</summary>
    public bool? Unscaled;

    /// <summary>The wait between playing and the first emission.</summary>
    public float Delay;

    /// <summary>How long it emits; when looping, the time after which the bursts come again.</summary>
    public float Duration = 1;

    public bool Looping;

    /// <summary>Particles per second.</summary>
    public float Rate;

    public (float Time, int Count)[] Bursts = [];
    public int MaxParticles = 500;
    public EmitterShape Shape = EmitterShape.Sphere();

    /// <summary>Particles stay behind when the emitter moves, in place of moving with it.</summary>
    public bool InWorldSpace;

    public Spread Life = 1;
    public Spread Speed = 1;
    public Spread Size = 1;
    public Spread Angle;

    /// <summary>Degrees per second.</summary>
    public Spread Spin;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors = [Color.White];

    /// <summary>The colour that every particle turns into as it ages.</summary>
    public Color? EndColor;

    public Curve? SizeOverLife;
    public Curve? AlphaOverLife = LateFade;

    /// <summary>The pull towards the world's down; negative for what rises.</summary>
    public float Gravity;

    /// <summary>How fast speed is lost: 1 leaves about a third of it after a second.</summary>
    public float Drag;

    /// <summary>Draws the particles in, so that each arrives just as its life ends.</summary>
    public Transform? Target;

    /// <summary>The share of its life that a particle flies freely before <see cref="Target"/> takes hold.</summary>
    public float AttractAfter = 0.3f;
}
