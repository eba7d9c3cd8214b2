namespace Spinhold.Server.Tests;

/// <summary>A test plays all its players from loopback, which a real server would take for a single network address.</summary>
public static class LoopbackCrowd
{
    public static readonly AddressLimits Limits = new()
    {
        IdSignIns = int.MaxValue,
        NewAccounts = int.MaxValue,
        Rooms = int.MaxValue,
        AddressMessages = int.MaxValue,
        AddressChats = int.MaxValue,
        Connections = int.MaxValue,
    };
}
