namespace Spinhold.Engine;

/// <summary>One live particle. Its position and velocity are in the space that its emitter simulates in.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>Where it was a frame ago, for sweeping its path.</summary>
    public Vector3 PreviousPosition;

    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float StartSize;
    public Color StartColor;

    /// <summary>Degrees about the line of sight.</summary>
    public float Angle;

    public float Spin;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Life > 0 ? Maths.Clamp01(Age / Life) : 1;

    /// <summary>Makes it vanish with the emitter's next step.</summary>
    public void Kill() => Age = Life;
}

/// <summary>A number that each particle draws for itself. Written as <c>2</c> or as <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>
/// For a component that wants to know when the emitter on its object has finished and its last particle is gone.
/// </summary>
public interface IParticleStopListener
{
    void OnParticlesStopped();
}
