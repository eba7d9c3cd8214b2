using System.Security.Cryptography;
using System.Text;

namespace Spinhold.Engine;

/// <summary>The device the game runs on. Each data folder counts as a device of its own.</summary>
public static class Machine
{
    private const int IdLength = 32;

    private static readonly string[] IdCopies = ["device.id", "device.spare.id"];

    /// <summary>Made at random on first use. It is the only key to a guest's account, so it is kept twice.</summary>
    public static string UniqueId
    {
        get
        {
            var stored = Array.ConvertAll(IdCopies, ReadId);
            var id = Array.Find(stored, copy => copy is not null) ?? RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
            foreach (var (name, copy) in IdCopies.Zip(stored))
            {
                if (copy is null) DataFolder.Write(name, Encoding.ASCII.GetBytes(id));
            }
            return id;
        }
    }

    /// <summary>Shows a web address in the player's browser. Without a window it is only logged.</summary>
    public static Action<Uri> OpenAddress { get; set; } = address => Log.Info($"Open {address}");

    private static string? ReadId(string name)
    {
        if (DataFolder.Read(name) is not { } bytes) return null;
        var id = Encoding.ASCII.GetString(bytes);
        if (id.Length == IdLength && id.All(char.IsAsciiHexDigitLower)) return id;
        DataFolder.SetAside(name);
        return null;
    }
}
