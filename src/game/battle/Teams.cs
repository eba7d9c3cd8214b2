using Spinhold.Services;

/// <summary>The teams of a battle, and the player properties that speak of them.</summary>
public static class Teams
{
    public const int Count = 4;
    public const string Team = nameof(Team), ActorNumber = nameof(ActorNumber), TeamScore = nameof(TeamScore);

    private static readonly Color[] Colors = [Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.Hex(0x0000FF), Color.Hex(0xFFEB04)];

    public static bool Exists(int team) => team is >= 0 and < Count;

    public static Color ColorOf(int team) => Exists(team) ? Colors[team] : Color.White;

    /// <summary>
    /// A player's "Team". Should the match start before that has come round, it is the place in the room
    /// that it would have been taken from.
    /// </summary>
    public static int Of(RoomPlayer player, JoinedRoom room) => player.Properties.TryGetValue(Team, out var team) && Exists(team)
        ? team
        : room.Players.TakeWhile(other => other != player).Count() % Count;
}
