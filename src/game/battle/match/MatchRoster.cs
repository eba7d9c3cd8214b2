using Spinhold.Services;

/// <summary>Names the players of a match, and says so when one of them, or the server, is gone.</summary>
public sealed class MatchRoster : RoomListener
{
    /// <summary>By team.</summary>
    public Label[] Names = [];

    /// <summary>Empty while all is well.</summary>
    public Label Trouble = null!;

    private readonly Dictionary<int, string> nickNames = [];

    protected override void OnStart()
    {
        if (Rooms.Client.Room is not { } room)
        {
            Trouble.Text = Rooms.ConnectionLost;
            return;
        }
        foreach (var player in room.Players) Names[Teams.Of(player, room)].Text = nickNames[player.ActorNumber] = player.NickName;
        if (!room.IsFull) ShowLeaver(null);
    }

    protected override void OnNotice(RoomNotice notice)
    {
        if (notice is RoomNotice.PlayerLeft left) ShowLeaver(nickNames.GetValueOrDefault(left.Actor));
        if (notice is RoomNotice.Disconnected) Trouble.Text = Rooms.ConnectionLost;
    }

    private void ShowLeaver(string? nickName) => Trouble.Text = $"{nickName ?? "Your rival"} has left the battle.";
}
