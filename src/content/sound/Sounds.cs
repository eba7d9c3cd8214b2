using System.Runtime.CompilerServices;
using Spinhold.Engine;
using static Spinhold.Content.Band;

namespace Spinhold.Content;

/// <summary>The sound effects. Those with a tune are in C major like the theme, so that they never jar with it.</summary>
public static partial class Sounds
{
    private const float Faint = 0.22f;
    private const float Soft = 0.35f;
    private const float Full = 0.5f;

    public static AudioClip Click { get; } = Effect(Faint, Beat(0.03f).Play(Bubble, "G5").Play(Woodblock, "C5", 0.5f));

    public static AudioClip Tick { get; } = Effect(Faint, Beat(0.02f).Play(Woodblock, "E6"));

    public static AudioClip WindowOpen { get; } = Effect(Faint, Beat(0.05f).Play(Bubble, "C5 G5 -").Play(Marimba, ". C6", 0.3f));

    public static AudioClip Refusal { get; } = Effect(Faint, Beat(0.09f).Play(Chip, "E4 C4 -"));

    public static AudioClip Notice { get; } = Effect(Faint, Beat(0.1f).Play(Bell, "A5 E6 -"));

    private static Score Beat(float step) => new(step);

    private static AudioClip Effect(float peak, Score score, [CallerMemberName] string name = "") => score.Once(name, peak);
}
