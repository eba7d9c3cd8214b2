using System.Security.Cryptography;
using System.Text;

namespace Spinhold.Engine;

/// <summary>The device the game runs on. Each data folder counts as a device of its own.</summary>
public static class Machine
{
    private const int IdLength = 32;

    private static readonly TwinFile IdCopies = new("The device's id", "device.id", "device.spare.id");

    private static string? id;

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

    private static string Establish()
    {
        if (IdCopies.Read(ReadId) is { } stored) return stored;
        var made = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        return IdCopies.Write(Encoding.ASCII.GetBytes(made)) ? made : throw IdCopies.Unstorable();
    }

    private static string? ReadId(byte[] bytes)
    {
        var stored = Encoding.ASCII.GetString(bytes);
        return stored.Length == IdLength && stored.All(char.IsAsciiHexDigitLower) ? stored : null;
    }
}
