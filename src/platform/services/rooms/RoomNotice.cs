using System.Text.Json.Serialization;

namespace Spinhold.Services;

/// <summary>What the room service tells a client. The members of a room hear of its events in one and the same order.</summary>
[JsonDerivedType(typeof(Connected), nameof(Connected))]
[JsonDerivedType(typeof(Echoed), nameof(Echoed))]
[JsonDerivedType(typeof(LobbyJoined), nameof(LobbyJoined))]
[JsonDerivedType(typeof(LobbyLeft), nameof(LobbyLeft))]
[JsonDerivedType(typeof(RoomsChanged), nameof(RoomsChanged))]
[JsonDerivedType(typeof(CreateFailed), nameof(CreateFailed))]
[JsonDerivedType(typeof(JoinFailed), nameof(JoinFailed))]
[JsonDerivedType(typeof(Joined), nameof(Joined))]
[JsonDerivedType(typeof(Left), nameof(Left))]
[JsonDerivedType(typeof(PlayerEntered), nameof(PlayerEntered))]
[JsonDerivedType(typeof(PlayerLeft), nameof(PlayerLeft))]
[JsonDerivedType(typeof(PropertiesChanged), nameof(PropertiesChanged))]
[JsonDerivedType(typeof(SceneLoading), nameof(SceneLoading))]
[JsonDerivedType(typeof(Relayed), nameof(Relayed))]
public abstract record RoomNotice
{
    public sealed record Connected : RoomNotice;

    /// <summary>Raised by the client itself, as the last notice of a connection that failed or broke.</summary>
    public sealed record Disconnected(bool WasConnected) : RoomNotice;

    public sealed record Echoed : RoomNotice;

    public sealed record LobbyJoined : RoomNotice;

    public sealed record LobbyLeft : RoomNotice;

    /// <summary>Every listed room on joining the lobby, and after that the ones that changed.</summary>
    public sealed record RoomsChanged(RoomInfo[] Rooms) : RoomNotice;

    public sealed record CreateFailed(RoomRefusal Reason) : RoomNotice;

    public sealed record JoinFailed(RoomRefusal Reason) : RoomNotice;

    public sealed record Joined(RoomSettings Room, int Actor, int Master, RoomPlayer[] Players) : RoomNotice;

    public sealed record Left : RoomNotice;

    public sealed record PlayerEntered(RoomPlayer Player) : RoomNotice;

    /// <summary>The player's objects go with them.</summary>
    /// <param name="Master">The master client from now on.</param>
    public sealed record PlayerLeft(int Actor, int Master) : RoomNotice;

    /// <summary>Goes to every member, the writer included, even when no value is new.</summary>
    public sealed record PropertiesChanged(int Actor, Dictionary<string, int> Changes) : RoomNotice;

    public sealed record SceneLoading(string Scene) : RoomNotice;

    /// <summary>What another member did with an object of theirs: a spawn, a move, a remote call or a despawn.</summary>
    public sealed record Relayed(int Actor, RoomCommand Command) : RoomNotice;
}
