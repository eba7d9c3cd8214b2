using Spinhold.Services;

namespace Spinhold.Server.Tests;

/// <summary>A client of the room service that waits for each of its commands to be carried out.</summary>
public sealed class Member : IDisposable
{
    private readonly List<RoomNotice> heard = [];

    public Member(Uri server, string nickName)
    {
        Client = new RoomClient(Task.FromResult(server)) { AutomaticallySyncScene = true };
        Client.Noticed += heard.Add;
        Client.Connect(nickName);
        Assert.IsType<RoomNotice.Connected>(Assert.Single(News()));
    }

    public RoomClient Client { get; }

    public void Send(params RoomCommand[] commands)
    {
        foreach (var command in commands) Client.Send(command);
        Client.CatchUp();
    }

    /// <summary>The notices since the last call, those that these commands bring included.</summary>
    public List<RoomNotice> News(params RoomCommand[] commands)
    {
        Send(commands);
        for (var before = -1; before < heard.Count; Client.DeliverNotices()) before = heard.Count;
        List<RoomNotice> news = [.. heard];
        heard.Clear();
        return news;
    }

    /// <summary>For what no command of a test brings about in step, such as a broken line.</summary>
    public T Await<T>() where T : RoomNotice
    {
        T? found = null;
        Assert.True(SpinWait.SpinUntil(() => (found = News().OfType<T>().FirstOrDefault()) is not null, TimeSpan.FromMinutes(1)));
        return found!;
    }

    public void Dispose() => Client.Dispose();
}
