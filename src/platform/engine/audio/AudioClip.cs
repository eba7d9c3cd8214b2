namespace Spinhold.Engine;

/// <summary>
/// A mono sound.
/// Its samples are made in the background when they are first needed, so a silent game never pays.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The samples, from -1 to 1. Asking starts the work.</summary>
    public Task<float[]> Samples => samples.Value;

    public override string ToString() => name;
}
