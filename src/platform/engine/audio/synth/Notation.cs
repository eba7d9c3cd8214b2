namespace Spinhold.Engine;

/// <summary>A note of a line. Its pitch counts semitones, with A4 at 69; its start and length count steps.</summary>
internal readonly record struct Note(int Pitch, int Start, int Steps);

/// <summary>
/// Reads a line of music, one word a step: <c>C4</c>, <c>F#5</c> and <c>Bb3</c> are notes, <c>C4+E4+G4</c> is a chord,
/// <c>x</c> a drum beat (an A4), <c>-</c> holds what came before and <c>.</c> is a rest. Bar lines (<c>|</c>) take no time.
/// </summary>
internal static class Notation
{
    private const int A4 = 69;
    private const string Scale = "C D EF G A B";

    public static float Frequency(float pitch) => 440 * float.Exp2((pitch - A4) / 12);

    public static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Notes(string[] words) =>
        from start in Enumerable.Range(0, words.Length)
        where words[start] is not ("-" or ".")
        from name in words[start].Split('+')
        select new Note(Pitch(name), start, 1 + words.Skip(start + 1).TakeWhile(word => word == "-").Count());

    /// <summary>Spells out a pattern once for each chord. In the pattern, a digit stands for that note of the chord.</summary>
    public static string Spell(string pattern, string chords) => string.Join(' ',
        from chord in Words(chords)
        let notes = chord.Split('+')
        select string.Concat(pattern.Select(sign => char.IsDigit(sign) ? notes[sign - '1'] : $"{sign}")));

    private static int Pitch(string name) => name switch
    {
        "x" => A4,
        [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave] => Scale.IndexOf(letter) + 12 * (octave - '0' + 1),
        [var letter, '#', var octave] => Pitch($"{letter}{octave}") + 1,
        [var letter, 'b', var octave] => Pitch($"{letter}{octave}") - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
