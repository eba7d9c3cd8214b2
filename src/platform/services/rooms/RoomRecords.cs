namespace Spinhold.Services;

/// <param name="PlayerTtl">For how many milliseconds the seat of a member who has left is kept for them.</param>
public sealed record RoomSettings(string Name, int MaxPlayers, int PlayerTtl);

/// <summary>A room as the lobby sees it. The count includes the seats that are being kept.</summary>
public sealed record RoomInfo(string Name, int PlayerCount, int MaxPlayers, bool IsOpen, bool IsVisible, bool IsRemoved);

/// <param name="ActorNumber">Counts from 1 in the order of joining, and is never given to another.</param>
public sealed record RoomPlayer(int ActorNumber, string NickName, Dictionary<string, int> Properties);

/// <summary>Where a networked object is, which way it faces in degrees, and whether it runs.</summary>
public readonly record struct Pose(float X, float Y, float Z, float Yaw, bool IsRunning = false);

/// <summary>A call on a networked object, with its whole and its fractional arguments.</summary>
public sealed record RemoteCall(string Method, int[] Integers, float[] Floats);

public enum RoomRefusal { NameTaken, TooManyRooms, NoSuchRoom, Full, Closed, AlreadyInRoom }
