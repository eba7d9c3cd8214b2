namespace Spinhold.Engine;

/// <summary>
/// A file kept in two copies, each written on its own. A copy that is missing, damaged or can't be read is put right
/// from the other, and one that can't be stored is said once in the log while the other still holds what it should.
/// </summary>
/// <param name="what">What the file holds, to begin a line of the log: "The preferences".</param>
/// <param name="names">The copies, the one to read first first.</param>
internal sealed class TwinFile(string what, params string[] names)
{
    private readonly HashSet<string> unstored = [];

    /// <summary>Why the last copy that could not be stored could not be.</summary>
    public string? Failure { get; private set; }

    /// <summary>Refuses a start when no copy could be stored, and nothing was read to play from.</summary>
    public DataFolderException Unstorable() =>
        new($"The data folder {DataFolder.Path} cannot be written: {Failure}", new IOException(Failure));

    /// <summary>
    /// What the newest copy that can be understood holds, also put into the copies that are missing, damaged, can't be
    /// read, older or else different. One that is damaged or can't be read is first set aside.
    /// </summary>
    /// <param name="parse">None when the bytes can't be understood; such a copy is set aside.</param>
    /// <param name="age">Greater for a newer copy. Of copies of one age, or without it, the first wins.</param>
    /// <exception cref="DataFolderException">
    /// No copy can be understood, and one that can't be read may hold it: it is not written over.
    /// </exception>
    public T? Read<T>(Func<byte[], T?> parse, Func<T, long>? age = null) where T : class
    {
        unstored.Clear();
        Failure = null;
        T? found = null;
        byte[]? good = null;
        string? goodName = null;
        List<string> wrong = [];
        List<(string Name, Exception Failure)> unreadable = [];
        foreach (var name in names)
        {
            if (DataFolder.Try(() => DataFolder.Read(name), out var bytes) is { } failure)
            {
                unreadable.Add((name, failure));
                wrong.Add(name);
            }
            else if (bytes is null)
            {
                wrong.Add(name);
            }
            else if (parse(bytes) is { } value)
            {
                if (found is null)
                {
                    (found, good, goodName) = (value, bytes, name);
                }
                else if (age?.Invoke(value) > age?.Invoke(found))
                {
                    wrong.Add(goodName!);
                    (found, good, goodName) = (value, bytes, name);
                }
                else if (age?.Invoke(value) < age?.Invoke(found) || !bytes.AsSpan().SequenceEqual(good))
                {
                    // Left as it is, a copy that differs would take over once the one in use is lost.
                    wrong.Add(name);
                }
            }
            else
            {
                DataFolder.SetAside(name);
                wrong.Add(name);
            }
        }
        if (unreadable is [var (first, cause), ..] && good is null)
            throw new DataFolderException($"The file {first} in {DataFolder.Path} cannot be read: {cause.Message}", cause);
        if (good is null) return null;
        // What a copy that can't be read holds is unknown, and may be newer than the good one: it is kept, not written over.
        foreach (var (name, failure) in unreadable)
        {
            if (!DataFolder.SetAside(name, $"cannot be read ({failure.Message.TrimEnd('.')})")) wrong.Remove(name);
        }
        Write(good, wrong);
        return found;
    }

    /// <summary>
    /// Writes every copy, and tells whether one holds the bytes now. A copy that can't be stored while another is, is
    /// logged once; when none can be, <see cref="Failure"/> says why, for the caller to tell.
    /// </summary>
    public bool Write(ReadOnlyMemory<byte> bytes) => Write(bytes, names);

    private bool Write(ReadOnlyMemory<byte> bytes, IReadOnlyCollection<string> copies)
    {
        List<(string Name, string Why)> failed = [];
        foreach (var name in copies)
        {
            if (DataFolder.Try(() => DataFolder.Write(name, bytes.Span)) is { } failure) failed.Add((name, failure.Message));
            else unstored.Remove(name);
        }
        if (failed is [.., (_, var last)]) Failure = last;
        if (failed.Count == names.Length) return false;
        foreach (var (name, why) in failed)
        {
            if (unstored.Add(name)) Log.Warning($"{what} cannot be stored in {name}: {why}");
        }
        return true;
    }
}
