namespace Spinhold.Engine;

/// <summary>A two-pole filter that stays stable however fast its frequency is swept.</summary>
internal sealed class ResonantFilter
{
    private const float HighestFrequency = 12_000;

    private float bandState;
    private float lowState;

    public float Low(float sample, float frequency) => Step(sample, frequency, damping: 1.3f).Low;

    /// <summary>A low band holds less of the noise, so it is raised to about the loudness of a tone.</summary>
    public float Band(float sample, float frequency) =>
        Step(sample, frequency, damping: 0.6f).Band * MathF.Sqrt(4000 / frequency);

    private (float Low, float Band) Step(float sample, float frequency, float damping)
    {
        var gain = MathF.Tan(MathF.PI * MathF.Min(frequency, HighestFrequency) / AudioClip.SampleRate);
        var band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + damping));
        var low = lowState + gain * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band);
    }
}
