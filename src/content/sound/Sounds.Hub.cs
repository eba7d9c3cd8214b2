/*
 * Builds the clips for the wheel, chests, village and raid in static initialisers, through the
 * same Beat, Play and Effect chain as the other sounds. Hub() gathers them into a new array on
 * each call, and an effect's position there is its number. A new property is therefore not part of
 * the hub's set until it is listed, and inserting it anywhere but at the end shifts the numbers
 * after it.
 */
using Spinhold.Engine;
using static Spinhold.Content.Band;

namespace Spinhold.Content;

// The wheel, its rewards, the village and the raid.
public static partial class Sounds
{
    /// <summary>
    /// Three runs of four notes start on C4, E4 and G4, each one chord note higher, and lead to C6
    /// after 12 × 0.045 = 0.54 s.
    /// </summary>
    public static AudioClip SpinStart { get; } = Effect(Soft, Beat(0.045f)
        .Play(Marimba, "C4 E4 G4 C5 E4 G4 C5 E5 G4 C5 E5 G5 C6 -").Play(Updraught, "C6 - - - - - - - -", 0.35f));

    public static AudioClip ChestRattle { get; } = Effect(Soft, Beat(0.07f)
        .Play(Woodblock, "G3 C4 . A3 D4 . C4 E4 D4 G4").Play(Horn with { Slide = (-7, 0.3f) }, ". . . G3 - - - - - -", 0.18f));

    public static AudioClip ChestOpen { get; } = Effect(Full, Beat(0.06f)
        .Play(Tom, "C3").Play(Bell, ". G5 C6 D6 E6 G6 C7 -", 0.5f)
        .Play(Strings, "C4+E4+G4+D5 - - - - - - -", 0.25f).Echo(0.13f, 0.3f));

    /// <summary>
    /// The two tom strokes share their steps with the two harp chords, so a rest added to one part
    /// must be added to the other.
    /// </summary>
    public static AudioClip ChestEnter { get; } = Effect(Full, Beat(0.11f)
        .Play(Swish, "C5 -", 0.4f).Play(Tom, ". G2 . C3").Play(Harp, ". F4+A4 . G4+B4+D5 - -", 0.45f));

    public static AudioClip RaidEnter { get; } = Effect(Full, Beat(0.1f)
        .Play(Horn, "A3+E4 A3+E4 A3+E4 E4+A4 - - - -", 0.5f).Play(Tom, "A2 . . A2").Play(Snare, "x x x x", 0.3f));

    public static AudioClip SpinsEnter { get; } = Effect(Soft, Beat(0.055f)
        .Play(Chip with { Slide = (-5, 0.02f) }, "C5 G5 D5 A5 E5 B5 C6 - -").Echo(0.11f, 0.25f));

    public static AudioClip Collect { get; } = Effect(Soft, Beat(0.05f)
        .Play(Bubble, "E5 G5 A5 C6").Play(Bell, ". . . C6+G6 -", 0.4f).Echo(0.09f, 0.2f));

    /// <summary>
    /// The horn falls by semitones from G4 to E4, which is why F#4 appears although it is outside C
    /// major.
    /// </summary>
    public static AudioClip NoReward { get; } = Effect(Soft, Beat(0.17f)
        .Play(Horn with { Slide = (1, 0.08f), Vibrato = (0.25f, 6), Brightness = (3, 1.5f) }, "G4 F#4 F4 E4 - -"));

    public static AudioClip Whoosh { get; } = Effect(Soft, Beat(0.08f).Play(Updraught, "G5 - - -").Play(Bubble, "C5", 0.5f));

    public static AudioClip BetChanged { get; } = Effect(Soft, Beat(0.055f).Play(Marimba, "D5 A5").Play(Woodblock, "A4", 0.5f));

    public static AudioClip ShieldPlaced { get; } = Effect(Soft, Beat(0.05f).Play(Metal, "G5 -", 0.7f).Play(Tom, "G3"));

    /// <summary>
    /// The harp plays on steps 1, 6 and 11, every 5 × 0.06 = 0.3 s, and its last chord lies under
    /// the bell's top C7.
    /// </summary>
    public static AudioClip CoinsWon { get; } = Effect(Soft, Beat(0.06f)
        .Play(Bell, "G5 C6 E6 C6 G6 E6 A6 G6 E6 G6 C7 -").Play(Shaker, "x x . x x . x x . x", 0.5f)
        .Play(Harp, "C4+G4 . . . . E4+C5 . . . . G4+E5 -", 0.7f));

    public static AudioClip Coin { get; } = Effect(Faint, Beat(0.05f).Play(Bell with { Decay = 0.08f, Release = 0.2f }, "D6 A6"));

    public static AudioClip Star { get; } = Effect(Soft, Beat(0.04f)
        .Play(Bubble, "G5").Play(Bell, ". E6+B6 -", 0.5f).Echo(0.1f, 0.3f));

    /// <summary>
    /// Swishes fall on steps 1, 4 and 7, metal and tom on 2, 5 and 8, so each blow lands 0.09 s
    /// after its swing.
    /// </summary>
    public static AudioClip RaidFight { get; } = Effect(Full, Beat(0.09f)
        .Play(Swish, "A5 . . C6 . . A5", 0.7f).Play(Metal, ". D6 . . B5 . . E6+A5 -", 0.6f).Play(Tom, ". A2 . . A2 . . E2"));

    public static AudioClip ShieldsEnter { get; } = Effect(Soft, Beat(0.12f)
        .Play(Metal, "C5 G5", 0.6f).Play(Flute, "G4 C5 D5+G5 - -", 0.6f).Echo(0.12f, 0.25f));

    /// <summary>
    /// Woodblock and tom share one rhythm. The marimba chord comes on step 8, after a silent step
    /// that parts it from the hammering.
    /// </summary>
    public static AudioClip Build { get; } = Effect(Full, Beat(0.1f)
        .Play(Woodblock, "E5 . E5 . G5 G5").Play(Tom, "E3 . E3 . G3 G3", 0.5f).Play(Marimba, ". . . . . . . C5+E5+C6 -", 0.4f));

    /// <summary>
    /// Both horns, the bass and the cymbal meet on step 9, 8 × 0.13 = 1.04 s in, for the closing C
    /// major chord.
    /// </summary>
    public static AudioClip RaidEnd { get; } = Effect(Full, Beat(0.13f)
        .Play(Horn, "E4 G4 A4 - G4 A4 B4 - C5 - - - - -").Play(Horn, "C4 E4 F4 - E4 F4 G4 - E4+G4 - - - - -", 0.5f)
        .Play(Bass, "C3 - F2 - - - G2 - C2 - - - - -", 0.7f).Play(Cymbal, ". . . . . . . . x - - -", 0.25f).Echo(0.2f, 0.2f));

    public static AudioClip RaidResult { get; } = Effect(Full, Beat(0.08f)
        .Play(Rumble, "E3 - - - -").Play(Kick, "x -").Play(Woodblock, ". . . D4 . A3 E4 . C4 G3", 0.55f));

    /// <summary>The hub's effects in the order in which it numbers them.</summary>
    public static AudioClip[] Hub() =>
    [
        SpinStart, ChestRattle, ChestOpen, ChestEnter, RaidEnter, SpinsEnter, Collect, NoReward, Whoosh, BetChanged,
        ShieldPlaced, CoinsWon, Coin, Star, RaidFight, ShieldsEnter, Build, RaidEnd, RaidResult,
    ];
}
