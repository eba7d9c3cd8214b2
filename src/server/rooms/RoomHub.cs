/*
 * Links each SignalR connection to the shared RoomDirectory through a Peer. OnConnectedAsync keeps
 * that Peer in Context.Items, because SignalR makes a new hub object for each call. Send passes
 * commands to the directory, Listen streams the notices queued on the Peer, and a disconnect makes
 * the directory forget it.
 */
using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

namespace Spinhold.Server;

/// <summary>Takes a client's commands one at a time, and streams its notices back.</summary>
internal sealed class RoomHub(RoomDirectory directory) : Hub
{
    private Peer Peer => (Peer)Context.Items[nameof(Peer)]!;

    public void Send(RoomCommand? command)
    {
        // An unsound command is dropped without an answer.
        if (RoomWire.IsSound(command)) directory.Carry(Peer, command!);
    }

    public ChannelReader<RoomNotice> Listen() => Peer.TakeNotices() ?? throw new HubException("Already listening.");

    public override Task OnConnectedAsync()
    {
        var http = Context.GetHttpContext();
        var greeting = http?.Features.Get<Greeting>();
        Context.Items[nameof(Peer)] = new Peer(http is null ? "" : Origin.Of(http), Context.Abort, () => greeting?.Heard());
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        directory.Forget(Peer);
        return Task.CompletedTask;
    }
}
