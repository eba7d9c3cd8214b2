/*
 * Holds the client through which heroes send commands and listeners hear notices; Connect has to
 * run first, since Client is null until then.
 */
using Spinhold.Services;

/// <summary>The room service that the host has chosen.</summary>
public static class Rooms
{
    public const string ConnectionLost = "The connection to the server was lost.";

    public static RoomClient Client { get; private set; } = null!;

    public static void Connect(RoomClient client) => Client = client;

    public static void SetProperties(params (string Key, int Value)[] changes) =>
        Client.Send(new RoomCommand.SetProperties(changes.ToDictionary()));
}
