namespace Spinhold.Content;

/// <summary>The moment an effect lands: a sound, and for a heavy one a jolt of the camera.</summary>
public sealed class EffectCue : Component
{
    private const float ShakeSeconds = 0.3f;

    public AudioClip Clip = null!;
    public float Delay;
    public float Shake;

    private float shakesUntil;

    /// <summary>
    /// Plays a sound of the fight as loud as the level's settings say, and never twice at quite the same pitch.
    /// </summary>
    public static void Play(AudioClip clip) =>
        Speakers.Play(clip, PreferenceStore.GetFloat(Keys.Sound, fallback: 1), 0.94f + 0.12f * Random.Shared.NextSingle());

    protected override void OnStart() => After(Delay, () =>
    {
        Play(Clip);
        shakesUntil = Clock.Time + ShakeSeconds;
    });

    protected override void OnLateFrame()
    {
        var left = (shakesUntil - Clock.Time) / ShakeSeconds;
        if (left > 0 && Shake > 0) Camera.Main?.Transform.Translate(Vector3.UnitY * Shake * left * MathF.Sin(left * 20));
    }
}
