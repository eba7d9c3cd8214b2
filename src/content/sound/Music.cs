/*
 * Composes the main theme and the battle tune from strings of notes, chords and drum patterns, and
 * offers a scene object that plays the theme. Each tune has two halves of eight bars, which are
 * joined for the melody and padded with rests for instruments that play in only one. Short
 * patterns fill the length by repeating, so their own length decides where they fall. Score mixes
 * the parts, and the echo and the loop come last.
 */
using Spinhold.Engine;
using static Spinhold.Content.Band;

namespace Spinhold.Content;

/// <summary>
/// The two tunes, each sixteen bars of eight steps.
/// A chord is written as its bass note, its fifth and three upper notes.
/// </summary>
public static class Music
{
    private const float Peak = 0.7f;

    /// <summary>
    /// Initialising the class composes both tunes, even if only one is wanted. After that the clips
    /// are shared.
    /// </summary>
    public static AudioClip Theme { get; } = ComposeTheme();

    public static AudioClip Battle { get; } = ComposeBattle();

    /// <summary>Plays the theme softly for as long as its scene lasts.</summary>
    public static SceneObject ThemePlayer() =>
        new SceneObject(nameof(Theme)).With(new AudioSource { Clip = Theme, Loop = true, PlayOnEnable = true, Volume = 0.4f });

    private static AudioClip ComposeTheme()
    {
        // Half a beat at 112 beats a minute, about 0.27 seconds; the 128 steps last about 34
        // seconds.
        const float Step = 30f / 112;
        // The second note may lie below the first, as G2 does under C3, which keeps the bass line
        // low. The notes must not be sorted, since the patterns choose them by place.
        const string C = "C3+G2+G3+C4+E4", Dm = "D3+A2+A3+D4+F4", Em = "E2+B2+G3+B3+E4";
        const string F = "F2+C3+A3+C4+F4", G = "G2+D3+G3+B3+D4", Am = "A2+E2+A3+C4+E4";
        const string Chords = $"{C} {G} {Am} {F} | {C} {F} {G} {C} | {F} {G} {Em} {Am} | {F} {C} {Dm} {G}";
        // The closing bar sign is needed. A raw string has no line break after its last line, so
        // without the sign the final G5 would run into the first A5 of the chorus.
        const string Verse = """
            E5 -  G5 -  C6 -  G5 E5 | D5 -  G5 -  B5 -  A5 G5 | A5 -  E5 A5 C6 -  B5 A5 | A5 -  G5 F5 G5 -  -  .  |
            E5 -  G5 -  C6 -  D6 E6 | C6 -  A5 -  F5 -  G5 A5 | G5 -  D5 G5 B5 -  A5 B5 | C6 -  -  -  .  .  G5 G5 |
            """;
        const string Chorus = """
            A5 -  -  C6 A5 -  F5 -  | B5 -  -  D6 B5 -  G5 -  | G5 -  B5 -  E6 -  D6 B5 | C6 -  B5 C6 A5 -  -  .  |
            F5 A5 C6 -  D6 -  C6 A5 | G5 -  E5 G5 C6 -  G5 -  | F5 -  A5 -  D6 -  C6 A5 | B5 -  A5 -  G5 -  F5 D5 |
            """;
        // Two flutes share the melody: one plays the verse an octave lower and then rests, the
        // other rests for eight bars and then plays the chorus. Without the rests the chorus would
        // sound over the verse.
        return new Score(Step)
            .Play(Marimba, Verse + Chorus, 0.55f)
            .Play(Flute with { Transpose = -12 }, Verse + Rest(8), 0.4f)
            .Play(Flute, Rest(8) + Chorus, 0.45f)
            .Accompany(Harp, ". 3 4+5 3 . 4 5 4", Chords, 0.3f)
            .Accompany(Strings, "3+4+5 - - - - - - -", Chords, 0.08f)
            .Accompany(Bass, "1 - . 1 2 - 1 .", Chords, 0.5f)
            .Play(Kick, "x . . . x . . . | x . . x x . . .", 0.5f)
            .Play(Woodblock, ". . G5 . . . G5 . | . . G5 . . . G5 C5", 0.18f)
            .Play(Shaker, ". x", 0.3f)
            .Echo(1.5f * Step, 0.14f)
            .Looped(nameof(Theme), Peak);
    }

    private static AudioClip ComposeBattle()
    {
        // About 0.2 seconds, which makes the 128 steps last about 26 seconds.
        const float Step = 30f / 148;
        const string Dm = "D2+A2+A3+D4+F4", F = "F2+C3+A3+C4+F4", Gm = "G2+D3+Bb3+D4+G4";
        const string A = "A2+E2+A3+C#4+E4", Bb = "Bb2+F2+Bb3+D4+F4", C = "C3+G2+G3+C4+E4";
        const string Chords = $"{Dm} {Dm} {Bb} {C} | {Dm} {Dm} {Bb} {A} | {Gm} {Dm} {Bb} {F} | {Gm} {Dm} {Bb} {A}";
        const string Call = """
            D5 -  -  A4 D5 E5 F5 -  | E5 D5 C5 D5 A4 -  -  .  | Bb4 -  -  D5 F5  -  D5 F5 | G5  -  F5 -  E5  -  C5 -  |
            D5 -  -  A4 D5 E5 F5 -  | A5 -  G5 F5 A5 -  -  .  | Bb5 -  A5 G5 F5  -  G5 F5 | E5  -  -  -  C#5 -  A4 -  |
            """;
        const string Answer = """
            G5  - -  -  Bb5 - A5 G5 | F5 -  -  -  D5 -  E5 F5 | F5  -  D5 F5 Bb5 -  -  C6 | A5  -  -  -  F5  -  G5 A5 |
            Bb5 - A5 G5 D5  - G5 -  | A5 -  G5 F5 D5 -  F5 -  | F5  G5 F5 D5 Bb4 -  D5 -  | C#5 -  E5 -  A5  -  .  A4 |
            """;
        // The second horn joins an octave lower for the answer only. Rests also place the drums:
        // the tom has three empty bars and one of notes, so it fills each fourth bar, and the
        // cymbal's eight-bar pattern strikes at bars 1 and 9, where call and answer begin.
        return new Score(Step)
            .Play(Horn, Call + Answer, 0.55f)
            .Play(Horn with { Transpose = -12 }, Rest(8) + Answer, 0.3f)
            .Accompany(Harp, "3+4 5 4 3+5 4 5 3+4 5", Chords, 0.28f)
            .Accompany(Strings, "3+4+5 - - - - - - -", Chords, 0.09f)
            .Accompany(Bass with { Sustain = 0.2f }, "1 1 2 1 1 2 1 2", Chords, 0.55f)
            .Play(Kick, "x . . x x . . . | x . . x . x . .", 0.65f)
            .Play(Snare, ". . x .", 0.45f)
            .Play(Shaker, "x", 0.25f)
            .Play(Tom, Rest(3) + ". . . . A3 A3 E3 A2", 0.4f)
            .Play(Cymbal, "x - - - . . . . " + Rest(7), 0.2f)
            .Echo(1.5f * Step, 0.12f)
            .Looped(nameof(Battle), Peak);
    }

    /// <summary>
    /// Counts eight steps to a bar, as both tunes here do; Rest(3) gives 24 dots. The space after
    /// each dot lets notes be added straight behind.
    /// </summary>
    private static string Rest(int bars) => string.Concat(Enumerable.Repeat(". ", 8 * bars));
}
