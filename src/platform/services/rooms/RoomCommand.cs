using System.Text.Json.Serialization;

namespace Spinhold.Services;

/// <summary>
/// What a client asks of the room service. No command names a member, and only joining names a room:
/// whatever it changes is the sender's own, in the sender's room.
/// </summary>
[JsonDerivedType(typeof(Hello), nameof(Hello))]
[JsonDerivedType(typeof(Echo), nameof(Echo))]
[JsonDerivedType(typeof(JoinLobby), nameof(JoinLobby))]
[JsonDerivedType(typeof(LeaveLobby), nameof(LeaveLobby))]
[JsonDerivedType(typeof(Create), nameof(Create))]
[JsonDerivedType(typeof(Join), nameof(Join))]
[JsonDerivedType(typeof(Leave), nameof(Leave))]
[JsonDerivedType(typeof(SetProperties), nameof(SetProperties))]
[JsonDerivedType(typeof(SetAccess), nameof(SetAccess))]
[JsonDerivedType(typeof(LoadScene), nameof(LoadScene))]
[JsonDerivedType(typeof(Spawn), nameof(Spawn))]
[JsonDerivedType(typeof(Move), nameof(Move))]
[JsonDerivedType(typeof(Invoke), nameof(Invoke))]
[JsonDerivedType(typeof(Despawn), nameof(Despawn))]
public abstract record RoomCommand
{
    public sealed record Hello(string NickName) : RoomCommand;

    /// <summary>Answered behind every notice that is already on its way.</summary>
    public sealed record Echo : RoomCommand;

    public sealed record JoinLobby : RoomCommand;

    public sealed record LeaveLobby : RoomCommand;

    public sealed record Create(RoomSettings Settings) : RoomCommand;

    public sealed record Join(string Room) : RoomCommand;

    public sealed record Leave : RoomCommand;

    public sealed record SetProperties(Dictionary<string, int> Changes) : RoomCommand;

    public sealed record SetAccess(bool IsOpen, bool IsVisible) : RoomCommand;

    public sealed record LoadScene(string Scene) : RoomCommand;

    /// <param name="Serial">Tells the sender's objects apart.</param>
    /// <param name="Data">What the copies need to know beside their template.</param>
    public sealed record Spawn(int Serial, string Template, Pose Pose, int[] Data) : RoomCommand;

    public sealed record Move(int Serial, Pose Pose) : RoomCommand;

    public sealed record Invoke(int Serial, RemoteCall Call) : RoomCommand;

    public sealed record Despawn(int Serial) : RoomCommand;
}
