using System.Runtime.InteropServices;

namespace Spinhold.Engine;

/// <summary>
/// Simulates particles.
/// Drawing them, or finding what they hit, is left to other components on the same object.
/// </summary>
public sealed partial class ParticleEmitter : Component
{
    // Not the rules' source: decoration must not change how a seeded game plays out.
    private static readonly Random Chance = new(1);

    private readonly List<Particle> live = [];
    private float time;
    private float owed;

    /// <summary>Still emitting, or waiting for the last particle to go.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(live);

    /// <summary>Takes the particles' positions and velocities into the world.</summary>
    public Matrix4x4 ToWorld => InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    /// <summary>A particle's present width, in the object's own units.</summary>
    public float SizeOf(in Particle particle) => particle.StartSize * (SizeOverLife?.At(particle.Progress) ?? 1);

    public Color ColorOf(in Particle particle)
    {
        var color = EndColor is { } end ? Color.Lerp(particle.StartColor, end, particle.Progress) : particle.StartColor;
        return color.WithAlpha(color.A * (AlphaOverLife?.At(particle.Progress) ?? 1));
    }

    /// <summary>Starts this emitter and those below it from the beginning. Live particles stay.</summary>
    public void Play()
    {
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>()) emitter.Begin();
    }

    /// <summary>Ends the emission of this emitter and those below it. Live particles live out their time.</summary>
    public void Stop()
    {
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>()) emitter.IsEmitting = false;
    }

    /// <summary>Adds particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        IsPlaying = true;
        for (var i = Math.Min(count, MaxParticles - live.Count); i > 0; i--) live.Add(NewParticle());
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        live.Clear();
        IsPlaying = IsEmitting = false;
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying) return;
        var seconds = Clock.DeltaFor(Transform, Unscaled);
        if (seconds <= 0) return;
        live.RemoveAll(static particle => particle.Age >= particle.Life);
        if (IsEmitting) EmitFor(seconds);
        Move(seconds);
        if (IsEmitting || live.Count > 0) return;

        IsPlaying = false;
        Owner.Notify<IParticleStopListener, ParticleEmitter>(static (listener, _) => listener.OnParticlesStopped(), this);
    }

    private void Begin() => (IsPlaying, IsEmitting, time, owed) = (true, true, -Delay, 0);

    private void EmitFor(float seconds)
    {
        var from = time;
        time += seconds;
        EmitBetween(from, time);
        while (Looping && Duration > 0 && time > Duration) EmitBetween(0, time -= Duration);
        IsEmitting = Looping || time <= Duration;
    }

    private void EmitBetween(float from, float to)
    {
        foreach (var (at, count) in Bursts)
        {
            if (at >= from && at < to) Emit(count);
        }
        owed += Rate * (Math.Clamp(to, 0, Duration) - Math.Clamp(from, 0, Duration));
        Emit((int)owed);
        owed %= 1;
    }
}
