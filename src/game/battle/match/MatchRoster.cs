using Spinhold.Services;

/// <summary>Names the players of a match, and says so when one of them, or the server, is gone.</summary>
public sealed class MatchRoster : RoomListener
{
    /// <summary>By team.</summary>
    public Label[] Names = [];

    /// <summary>Empty while all is well.</summary>
    public Label Trouble = null!;

    private const string Offline = "The connection to the server was lost.";

    private RoomPlayer[] players = [];

    protected override void OnStart()
    {
        players = [.. Rooms.Client.Room?.Players ?? []];
        foreach (var (label, player) in Names.Zip(players)) label.Text = player.NickName;
        if (Rooms.Client.Room is null) Trouble.Text = Offline;
    }

    protected override void OnNotice(RoomNotice notice) => Trouble.Text = notice switch
    {
        RoomNotice.PlayerLeft left =>
            $"{Array.Find(players, player => player.ActorNumber == left.Actor)?.NickName ?? "A player"} has left the battle.",
        RoomNotice.Disconnected => Offline,
        _ => Trouble.Text,
    };
}
