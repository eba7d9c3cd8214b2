namespace Spinhold.App;

/// <summary>How a game is started.</summary>
/// <param name="DataFolder">The device's files.</param>
public sealed record GameOptions(string DataFolder)
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Spinhold");

    /// <summary>Without one, a private server runs inside the game.</summary>
    public Uri? Server { get; init; }

    /// <summary>Without one, the game begins at the first build position.</summary>
    public string? Scene { get; init; }

    /// <summary>Makes the draws of the game and of its private server repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Where a server keeps its own files, so that `serve` can take over a private server's accounts.</summary>
    public static string ServerFolder(string dataFolder) => Path.Combine(dataFolder, "server");
}
