namespace Spinhold.Engine;

/// <summary>The data folder cannot be used. The message is written for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The device's files. One game at a time holds the folder, and a file is replaced whole or not at all.</summary>
public static class DataFolder
{
    private const string LockName = "game.lock";

    private static FileStream? held;

    public static string Path { get; private set; } = "";

    public static bool Exists(string name) => File.Exists(Resolve(name));

    /// <summary>The file's bytes, or none when there is no such file.</summary>
    public static byte[]? Read(string name) => Exists(name) ? File.ReadAllBytes(Resolve(name)) : null;

    /// <summary>
    /// The file's bytes, or none when there is no such file or it is longer than <paramref name="most"/>: then it is
    /// not read at all. A file that grows meanwhile is read no further than its length when it was opened.
    /// </summary>
    public static byte[]? Read(string name, int most)
    {
        if (!Exists(name)) return null;
        using var file = File.OpenRead(Resolve(name));
        if (file.Length > most) return null;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The bytes are on the disk when this returns. Only the player's own account can read them.</summary>
    public static void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var path = Resolve(name);
        var draft = path + ".new";
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var replaced = false;
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            replaced = true;
        }
        finally
        {
            // The old file is as it was; the draft would only take up room.
            if (!replaced && Try(() => File.Delete(draft)) is { } left) Log.Trace($"The draft {draft} stays: {left.Message}");
        }
    }

    /// <summary>
    /// Runs a read or a write of files, and gives what the disk or the system refused it: an input and output error, a
    /// full disk, a missing permission. Anything else is a fault, and is thrown.
    /// </summary>
    /// <returns>None when the step succeeded.</returns>
    public static Exception? Try(Action step) => Try(() =>
    {
        step();
        return true;
    }, out _);

    /// <summary>As <see cref="Try(Action)"/>, for a step that gives a result: its default when the step failed.</summary>
    public static Exception? Try<T>(Func<T> step, out T? result)
    {
        try
        {
            result = step();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            result = default;
            return failure;
        }
    }

    public static void Delete(string name)
    {
        if (Exists(name)) File.Delete(Resolve(name));
    }

    /// <summary>
    /// Renames a file that cannot be understood, so that it is neither read again nor lost. When it can't be renamed,
    /// that is logged, and it stays where it is.
    /// </summary>
    /// <returns>Whether it was renamed.</returns>
    public static bool SetAside(string name) => SetAside(name, "is damaged");

    /// <summary>Deletes the copies of a file that were set aside, for a file whose every trace has to go.</summary>
    public static void DeleteSetAside(string name)
    {
        var file = Resolve(name);
        var folder = System.IO.Path.GetDirectoryName(file)!;
        if (!Directory.Exists(folder)) return;
        var prefix = System.IO.Path.GetFileName(file) + ".damaged";
        foreach (var aside in Directory.EnumerateFiles(folder, prefix + "*"))
        {
            if (System.IO.Path.GetFileName(aside)[prefix.Length..] is [_, ..] number && number.All(char.IsAsciiDigit))
                File.Delete(aside);
        }
    }

    /// <summary>Renames a file that must not be read again nor written over, and says so in the log.</summary>
    /// <param name="why">What is wrong with it, to follow its name in the log: "is damaged".</param>
    /// <returns>Whether it was renamed; when not, it stays where it is.</returns>
    internal static bool SetAside(string name, string why)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged{n}")
            .First(free => !System.IO.Path.Exists(Resolve(free)));
        if (Try(() => File.Move(Resolve(name), Resolve(aside))) is { } failure)
        {
            Log.Warning($"The file {name} {why} and cannot be set aside: {failure.Message}");
            return false;
        }
        Log.Warning($"The file {name} {why} and was set aside as {aside}.");
        return true;
    }

    internal static void Open(string path)
    {
        Exception? failure;
        try
        {
            failure = Try(() =>
            {
                Path = System.IO.Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
                if (!Exists(LockName)) File.WriteAllBytes(Resolve(LockName), []);
                Hold();
                Write("write.check", []);
                Delete("write.check");
            });
        }
        catch (ArgumentException wrongPath)
        {
            failure = wrongPath;
        }
        if (failure is null) return;
        Close();
        throw new DataFolderException($"The data folder {path} cannot be written: {failure.Message}", failure);
    }

    internal static void Close()
    {
        held?.Dispose();
        held = null;
    }

    private static void Hold()
    {
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            held = new FileStream(Resolve(LockName), FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new DataFolderException($"Another game is already using the data folder {Path}.", failure);
        }
    }

    private static string Resolve(string name)
    {
        var path = System.IO.Path.GetFullPath(name, Path);
        return path.StartsWith(Path + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" lies outside the data folder.", nameof(name));
    }
}
