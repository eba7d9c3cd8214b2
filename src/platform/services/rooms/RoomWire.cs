using static Spinhold.Services.RoomCommand;

namespace Spinhold.Services;

/// <summary>Where the room service is, and what it accepts.</summary>
public static class RoomWire
{
    public const string Path = "rooms";

    /// <summary>The hub's two methods: one takes a command, the other streams the notices.</summary>
    public const string Send = nameof(Send), Listen = nameof(Listen);

    public const int MaxMessageBytes = 4096, MaxNickName = 20, MaxName = 32;
    public const int MaxPlayers = 8, MaxPlayerTtl = 60_000, MaxProperties = 16, MaxArguments = 8;

    /// <summary>Far beyond any arena, and small enough that no sum or square of such numbers overflows.</summary>
    public const float MaxMagnitude = 10_000;

    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(3), LongestSilence = TimeSpan.FromSeconds(20);

    /// <summary>Whether a command is complete and within the limits. Any part of one read from the wire may be missing.</summary>
    public static bool IsSound(RoomCommand? command) => command switch
    {
        null => false,
        Hello hello => IsName(hello.NickName, MaxNickName),
        Create create => create.Settings is { MaxPlayers: >= 1 and <= MaxPlayers, PlayerTtl: >= 0 and <= MaxPlayerTtl } room
            && IsName(room.Name),
        Join join => IsName(join.Room),
        SetProperties set => set.Changes is { Count: <= MaxProperties } && set.Changes.Keys.All(key => IsName(key)),
        LoadScene load => IsName(load.Scene),
        Spawn spawn => IsName(spawn.Template) && IsSound(spawn.Pose) && spawn.Data is { Length: <= MaxArguments },
        Move move => IsSound(move.Pose),
        Invoke invoke => invoke.Call is { Integers.Length: <= MaxArguments, Floats.Length: <= MaxArguments } call
            && IsName(call.Method) && call.Floats.All(IsSound),
        _ => true,
    };

    private static bool IsName(string? name, int longest = MaxName) =>
        !string.IsNullOrWhiteSpace(name) && name.Length <= longest && !name.Any(char.IsControl);

    private static bool IsSound(Pose pose) => IsSound(pose.X) && IsSound(pose.Y) && IsSound(pose.Z) && IsSound(pose.Yaw);

    // False for a value that is not a number, too.
    private static bool IsSound(float value) => MathF.Abs(value) <= MaxMagnitude;
}
