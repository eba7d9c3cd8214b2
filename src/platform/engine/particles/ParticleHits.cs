namespace Spinhold.Engine;

/// <summary>For a component that wants to know when particles hit a collider on its object.</summary>
public interface IParticleHit
{
    /// <param name="particles">The object of the emitter they came from.</param>
    void OnParticleHit(SceneObject particles);
}

/// <summary>
/// Tells whatever the particles of the emitter on its object touch. An object is told once, however many particles reach it,
/// so the harm an effect does depends neither on its looks nor on the frame rate.
/// </summary>
public sealed class ParticleHits : Component
{
    private const float LeastRadius = 0.05f;
    private const int MostProbes = 16;

    public Layers Layers = Layers.All;

    /// <summary>How far a particle reaches from its centre. Left open, as far as it is drawn.</summary>
    public float? Radius;

    /// <summary>The seconds after which the same object may be hit again.</summary>
    public float RepeatAfter = float.PositiveInfinity;

    /// <summary>A particle ends at the first thing it touches, instead of passing through.</summary>
    public bool EndsParticle;

    /// <summary>Neither this object nor any below it is touched: the one who cast the effect.</summary>
    public SceneObject? Spares;

    private readonly Dictionary<SceneObject, float> lastHits = [];
    private readonly List<Collider> touched = [];
    private ParticleEmitter emitter = null!;

    /// <summary>What was hit, and where the particle was.</summary>
    public event Action<SceneObject, Vector3>? Landed;

    protected override void OnCreate() => emitter = Owner.Require<ParticleEmitter>();

    protected override void OnEnable() => lastHits.Clear();

    protected override void OnLateFrame()
    {
        if (Clock.Delta <= 0) return;
        // Counted anew each time, since whoever is hit may switch the effect off.
        for (var i = 0; i < emitter.Particles.Length; i++)
        {
            if (Sweep(emitter.Particles[i]) && i < emitter.Particles.Length) emitter.Particles[i].Kill();
        }
    }

    /// <summary>Probes the way a particle came in this frame, and tells whether it ends there.</summary>
    private bool Sweep(Particle particle)
    {
        var radius = MathF.Max(LeastRadius, (Radius ?? emitter.SizeOf(particle) / 2) * Transform.Scale.X);
        var from = Vector3.Transform(particle.PreviousPosition, emitter.ToWorld);
        var to = Vector3.Transform(particle.Position, emitter.ToWorld);
        var probes = Math.Min(MostProbes, (int)(Vector3.Distance(from, to) / radius) + 1);
        for (var probe = 1; probe <= probes; probe++)
        {
            var point = Vector3.Lerp(from, to, (float)probe / probes);
            foreach (var collider in Physics.AllWithin(point, radius, touched, Layers))
            {
                if (Spares is not null && collider.Owner.IsWithin(Spares)) continue;
                Tell(collider.Owner, point);
                if (EndsParticle) return true;
            }
        }
        return false;
    }

    private void Tell(SceneObject target, Vector3 point)
    {
        if (lastHits.TryGetValue(target, out var last) && Clock.Time - last < RepeatAfter) return;
        lastHits[target] = Clock.Time;
        target.Notify<IParticleHit, SceneObject>(static (listener, particles) => listener.OnParticleHit(particles), Owner);
        Landed?.Invoke(target, point);
    }
}
