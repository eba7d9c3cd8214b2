/*
 * Shows a room's name and seats, and joins that room when its button is pressed. The name label
 * doubles as the store of the name, so Show has to run before Join can work.
 */
using Spinhold.Services;

/// <summary>One entry of the room list.</summary>
public sealed class JoinRoom : Component
{
    private const int NameChild = 3, SeatsChild = 4;

    public Button JoinRoomButton = null!;

    private Label RoomName => Owner.Children[NameChild].Require<Label>();

    public void Show(RoomInfo room)
    {
        RoomName.Text = room.Name;
        var seats = Owner.Children[SeatsChild].Require<Slider>();
        (seats.Max, seats.Value) = (room.MaxPlayers, room.PlayerCount);
        seats.Owner.Children[1].Require<Label>().Text = $"{room.PlayerCount} / {room.MaxPlayers}";
    }

    protected override void OnCreate() => JoinRoomButton.Clicked += Join;

    private void Join()
    {
        // AutoCreate enters the lobby again if the join fails.
        if (Rooms.Client.InLobby) Rooms.Client.Send(new RoomCommand.LeaveLobby());
        Rooms.Client.Send(new RoomCommand.Join(RoomName.Text));
    }
}
