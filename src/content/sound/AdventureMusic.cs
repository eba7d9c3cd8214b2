/*
 * Composes two looping tunes from text. Each method writes a melody and a row of chords, gives
 * them to the instruments of Band through a Score, adds an echo and turns the result into a clip.
 * Melody, chords and accompaniment are separate strings that have to agree in length, since
 * nothing here but the count of steps holds them together. The clips are composed when the class
 * is initialised, and the properties then return the same ones.
 */
using static Spinhold.Content.Band;

namespace Spinhold.Content;

/// <summary>The adventure's tunes: a waltz for the valley, and a dance of bones for the dungeon.</summary>
public static class AdventureMusic
{
    private const float Peak = 0.6f;

    public static AudioClip Valley { get; } = ComposeValley();

    public static AudioClip Dungeon { get; } = ComposeDungeon();

    private static AudioClip ComposeValley()
    {
        // Half a beat at 126 beats a minute, about 0.24 seconds. A bar of the waltz has six such
        // steps, so its sixteen bars last about 23 seconds.
        const float Step = 30f / 126;
        // The accompaniment picks notes by their place in the chord. In G, 1 is G2, 2 is D3 and
        // 3+4+5 is G3, B3 and D4, so the order within a chord matters.
        const string G = "G2+D3+G3+B3+D4", C = "C3+G2+G3+C4+E4", D = "D3+A2+A3+D4+F#4";
        const string Em = "E2+B2+G3+B3+E4", Am = "A2+E2+A3+C4+E4", Bm = "B2+F#2+B3+D4+F#4";
        // One chord for each bar of the tune; here the bar sign only marks off groups of four. A
        // bar added to the tune needs a chord here.
        const string Chords = $"{G} {C} {G} {D} | {Em} {C} {D} {G} | {C} {Bm} {Am} {Em} | {C} {G} {Am} {D}";
        const string Tune = """
            B4 -  D5 -  G5 -  | E5 -  -  G5 E5 C5 | D5 -  B4 -  G4 B4 | A4  - -  -  .  . |
            B4 -  E5 -  G5 -  | A5 -  G5 -  E5 G5 | F#5 - D5 -  E5 F#5 | G5 - -  -  .  . |
            E5 -  G5 -  C6 -  | B5 -  -  A5 F#5 D5 | C5 - E5 -  A5 -  | G5  - -  F#5 E5 - |
            E5 G5 C6 -  B5 A5 | G5 -  D5 -  B4 -  | C5 -  E5 D5 C5 B4 | A4  - -  -  .  . |
            """;
        // The patterns are six steps long, one bar, so that each starts afresh with its chord.
        return new Score(Step)
            .Play(Flute, Tune, 0.5f)
            .Accompany(Harp, ". 3 4+5 3 4+5 4", Chords, 0.3f)
            .Accompany(Strings, "3+4+5 - - - - -", Chords, 0.07f)
            .Accompany(Bass, "1 - - . 2 .", Chords, 0.4f)
            .Play(Shaker, ". . x . x .", 0.2f)
            .Echo(2 * Step, 0.16f)
            .Looped(nameof(Valley), Peak);
    }

    private static AudioClip ComposeDungeon()
    {
        // About 0.29 seconds. Bars here have eight steps, and twelve of them last about 28
        // seconds.
        const float Step = 30f / 104;
        const string Am = "A2+E2+A3+C4+E4", Dm = "D3+A2+A3+D4+F4", E = "E2+B2+G#3+B3+E4", F = "F2+C3+A3+C4+F4";
        const string Chords = $"{Am} {Am} {Dm} {E} | {Am} {F} {E} {Am} | {Dm} {Am} {F} {E}";
        const string Tune = """
            A4 . C5 . E5 D#5 E5 . | A5 . E5 . C5 . A4 . | D5 . F5 . A5 G#5 A5 F5 | E5 . B4 . G#4 . . . |
            A4 . C5 . E5 D#5 E5 . | F5 . A5 . C6 B5 A5 . | G#5 . E5 . D5 C5 B4 . | A4 . E4 . A4 . . . |
            F5 E5 D5 . F5 . A5 . | E5 D5 C5 . E5 . A5 . | C6 . A5 . F5 . D#5 . | E5 . E5 . E4 . . . |
            """;
        // The bass is a copy with a lower Sustain for drier notes; the shared instrument in Band
        // stays as it is.
        return new Score(Step)
            .Play(Marimba, Tune, 0.55f)
            .Accompany(Strings, "3+4+5 - - - - - - -", Chords, 0.1f)
            .Accompany(Bass with { Sustain = 0.15f }, "1 . 2 . 1 . 2 .", Chords, 0.5f)
            .Accompany(Bell, "5 - - - . . . .", Chords, 0.15f)
            .Play(Woodblock, ". G5 . G5 . G5 C5 G5", 0.16f)
            .Echo(1.5f * Step, 0.26f)
            .Looped(nameof(Dungeon), Peak);
    }
}
