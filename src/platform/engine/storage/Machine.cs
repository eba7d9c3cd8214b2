using System.Security.Cryptography;
using System.Text;

namespace Spinhold.Engine;

/// <summary>The device the game runs on. Each data folder counts as a device of its own.</summary>
public static class Machine
{
    private const int IdLength = 32;

    // Kept while an id made because none was left has not been used yet: a start that ends before the first sign-in must
    // not settle it, or the next start would take it for the device's own and forget the old one for good.
    private const string MadeMark = "device.made";

    private static readonly TwinFile IdCopies = new("The device's id", "device.id", "device.spare.id");

    private static string? id;

    /// <summary>
    /// No copy held an id when it was made, and it has not been used since. Another record of the device may still know
    /// the old one, and <see cref="Restore"/> takes it back; otherwise <see cref="Settle"/> keeps the made one.
    /// </summary>
    public static bool Made { get; private set; }

    /// <summary>
    /// Made at random when the data folder has none. It is the only key to a guest's account, so it is kept twice, and
    /// a game that could keep neither copy does not start.
    /// </summary>
    public static string UniqueId => id ??= Establish();

    /// <summary>Shows a web address in the player's browser. Without a window it is only logged.</summary>
    public static Action<Uri> OpenAddress { get; set; } = address => Log.Info($"Open {address}");

    /// <summary>Reads the id of the data folder that was just opened, or makes one.</summary>
    /// <exception cref="DataFolderException">
    /// The id cannot be stored, or a copy that might hold it can't be read: a guest's account would be lost.
    /// </exception>
    internal static void Load() => id = Establish();

    /// <summary>
    /// Puts back the id that both copies lost, as another record of the device kept it, into both copies. Only a
    /// <see cref="Made"/> id gives way, and only to one of the form that this class makes.
    /// </summary>
    /// <returns>Whether the id is the kept one now.</returns>
    public static bool Restore(string kept)
    {
        if (!Made || ReadId(Encoding.ASCII.GetBytes(kept)) is not { } restored) return false;
        id = restored;
        if (IdCopies.Write(Encoding.ASCII.GetBytes(restored))) Settle();
        else Log.Error($"The device's id was restored but cannot be stored: {IdCopies.Failure}");
        return true;
    }

    /// <summary>Keeps the id as it is from now on, once it is used with nothing to restore.</summary>
    public static void Settle()
    {
        if (!Made) return;
        Made = false;
        if (DataFolder.Try(() => DataFolder.Delete(MadeMark)) is { } failure)
            Log.Warning($"The file {MadeMark} cannot be deleted: {failure.Message}");
    }

    private static string Establish()
    {
        Made = false;
        if (IdCopies.Read(ReadId) is { } stored)
        {
            Made = DataFolder.Exists(MadeMark);
            return stored;
        }
        var made = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        // Before the copies: a crash between the two then leaves a mark and no id, and the next start makes one again.
        Made = true;
        if (DataFolder.Try(() => DataFolder.Write(MadeMark, [])) is { } failure)
            Log.Warning($"The file {MadeMark} cannot be written: {failure.Message}");
        return IdCopies.Write(Encoding.ASCII.GetBytes(made)) ? made : throw IdCopies.Unstorable();
    }

    private static string? ReadId(byte[] bytes)
    {
        var stored = Encoding.ASCII.GetString(bytes);
        return stored.Length == IdLength && stored.All(char.IsAsciiHexDigitLower) ? stored : null;
    }
}
