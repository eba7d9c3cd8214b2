/*
 * Plays battles between separate games on one server: meeting in a room, fighting, leaving, and
 * losing the connection. A game's clock moves only during its own commands, so the order of
 * commands between players matters, and after one acts the other needs a wait to see it. Arrive,
 * Meet and Start, in that order, take two players to the battlefield, and Heroes reads the fight
 * as one player sees it. xUnit builds the class anew for each test, so each gets a fresh server
 * and may kill it.
 */
using System.Text.Json;

namespace Spinhold.Journeys;

public sealed class BattleJourneys : IDisposable
{
    /// <summary>
    /// A name with markup, which has to show literally, tags and all, in rooms, notices and scores.
    /// </summary>
    private const string Marked = "<b>Bob</b>";

    private readonly SharedServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Two_players_fight_a_whole_match_and_a_third_is_refused()
    {
        using Driver ann = new(server.Options), bob = new(server.Options), cat = new(server.Options);
        ann.EnterLobby();
        ann.EnterMenu();
        // Ann has typed no name yet, so this login gets her no further and the create button stays
        // hidden.
        ann.Do("click BattleLobby", "scene BattleLobby", "click OnLoginClicked");
        Assert.Contains("hidden", ann.Fail("click OnCreateClicked"));
        Meet(ann, bob);
        Arrive(cat, "Cat");
        cat.Do("click OnRoomListClicked", "see 2 / 2", "click JoinRoomButton", "see That room is full.", "see 2 / 2");
        bob.Fail("click OnStartGame");
        Start(ann, bob);
        cat.Do("see No room is open", "click OnRoomListBack", "click OnSelectBack", "see Enter the arena");
        // Both games list the heroes in the same order; only which one is their own differs.
        Assert.Equal([(0, true), (1, false)], Heroes(ann).Select(hero => (hero.Team, hero.IsMine)));
        Assert.Equal([(0, false), (1, true)], Heroes(bob).Select(hero => (hero.Team, hero.IsMine)));

        bob.Do("key A 1", "wait 0.2", "key 2");
        // A short wait, to catch the skill while it still plays. A second later both games must
        // agree on where Bob stands, to within 0.05.
        ann.Do("wait 0.1");
        Assert.Equal("Skill02", Heroes(ann)[1].State);
        ann.Do("wait 1");
        Assert.Equal(Heroes(bob)[1].Z, Heroes(ann)[1].Z, 0.05f);

        // Scores are given as Ann's and then Bob's, whoever wins the round, so these three read
        // 1-0, 1-1 and 1-2.
        KnockOut(ann, bob, "1", "0");
        KnockOut(bob, ann, "1", "1");
        KnockOut(bob, ann, "1", "2");
        // The last knockout leaves both heroes standing again, so it does not end the match; the
        // result comes only after this long wait.
        foreach (var player in (Driver[])[ann, bob]) player.Do("wait 300", "see 2TEAM WIN");
        ann.Do("click BackToMenu", "scene 00_Menu");
        bob.Do("click BackToLobby", "scene BattleLobby", "click OnLoginClicked", "click OnCreateClicked", "see Players 1 / 2");
    }

    [Fact]
    public void The_room_passes_to_whoever_stays()
    {
        using Driver ann = new(server.Options), bob = new(server.Options);
        Arrive(ann);
        Meet(ann, bob);

        bob.Do("click OnLeaveRoom", "see Find a rival");
        ann.Do("see Players 1 / 2", $"gone {Marked}");
        Assert.Contains("hidden", ann.Fail("click OnStartGame"));
        bob.Do("click OnRoomListClicked", "click JoinRoomButton", "see Waiting for the host");
        ann.Do("see Your rival is here!", $"see {Marked}");

        // Now the host leaves. Bob has to inherit the room, so Ann returns as the guest who waits
        // and Bob is the one to start.
        ann.Do("click OnLeaveRoom", "see Find a rival");
        bob.Do("see Players 1 / 2", "gone Ann");
        ann.Do("click OnRoomListClicked", "click JoinRoomButton", "see Waiting for the host");
        Start(bob, ann);

        // Bob hosts by now, yet Ann's hero is on team 0: the team does not follow from who hosts.
        Assert.Equal([(0, true), (1, false)], Heroes(ann).Select(hero => (hero.Team, hero.IsMine)));
    }

    [Theory]
    [InlineData("quits", $"{Marked} has left the battle.")]
    [InlineData("is killed", $"{Marked} has left the battle.")]
    [InlineData("loses the server", "The connection to the server was lost.")]
    public void The_match_goes_on_with_a_way_out_when_the_rival(string fate, string notice)
    {
        using Driver ann = new(server.Options), bob = new(server.Options);
        Arrive(ann);
        Meet(ann, bob);
        Start(ann, bob);

        // Only a quitting Bob can take his leave. Killed, his game goes without a word, and with
        // the server gone Ann loses her own connection, hence the other notice.
        if (fate == "quits") bob.Do("key Escape", "click BackToMenu", "scene 00_Menu");
        else if (fate == "is killed") bob.Restart(kill: true);
        else server.Kill();

        // A broken line is noticed in real time, which the driver's own outruns.
        Assert.True(SpinWait.SpinUntil(() => ann.Ask($"see {notice}") == "ok", TimeSpan.FromMinutes(1)));
        ann.Do("key D 1");
        // The rival's hero must be gone, and Ann's must have moved to beyond 4, which shows that
        // the match still obeys her keys.
        Assert.True(Assert.Single(Heroes(ann)) is { IsMine: true, Z: > 4 });
        ann.Do("click BackToMenu", "scene 00_Menu");
    }

    [Fact]
    public void An_unreachable_server_is_reported_and_the_menu_stays_in_reach()
    {
        using var ann = new Driver(server.Options);
        server.Kill();
        Arrive(ann, "Ann");
        ann.Do("see The server cannot be reached", "see Enter the arena", "click BackToMenu", "scene 00_Menu");
    }

    [Fact]
    public void Escape_closes_one_panel_at_a_time_and_then_leaves_for_the_menu()
    {
        using var ann = new Driver(server.Options);
        Arrive(ann, "Ann");
        ann.Do("see Find a rival", "click OnRoomListClicked", "see Open rooms", "key Escape", "see Find a rival");
        ann.Do("key Escape", "see Enter the arena", "key Escape", "scene 00_Menu");
    }

    /// <summary>
    /// Without a name the player is left at the name form, where Meet types one for the host.
    /// </summary>
    private static void Arrive(Driver player, string? nickName = null)
    {
        player.Do("load BattleLobby");
        if (nickName is not null) player.Do($"type UserName {nickName}", "click OnLoginClicked");
    }

    /// <summary>The host is in the battle lobby already.</summary>
    private static void Meet(Driver host, Driver guest)
    {
        Arrive(guest, Marked);
        // The guest opens the list while it is empty and stays there, so the new room has to
        // appear on it by itself.
        guest.Do("click OnRoomListClicked", "see No room is open");
        host.Do("type UserName Ann", "click OnLoginClicked", "click OnCreateClicked", "see Players 1 / 2", "see Ann");
        guest.Do("see 1 / 2", "click JoinRoomButton", "see Ann", $"see {Marked}");
        host.Do("see Ann", $"see {Marked}");
    }

    /// <summary>
    /// The master must be the room's host. Each player waits the six seconds separately, as one
    /// game's wait does not move the other's clock.
    /// </summary>
    private static void Start(Driver master, Driver other)
    {
        master.Do("click OnStartGame", "scene BattleField", "wait 0.1");
        other.Do("scene BattleField", "wait 6");
        master.Do("wait 6");
    }

    /// <summary>The two clocks take turns, as each game only moves during its own command.</summary>
    private static void KnockOut(Driver winner, Driver loser, params string[] scores)
    {
        winner.Do("approach rival");
        var (from, to) = (Heroes(winner).Single(hero => hero.IsMine), Heroes(winner).Single(hero => !hero.IsMine));
        // A short step towards the rival leaves the winner facing the right way: with the winner
        // at Z 4 and the rival at 6 it is D, otherwise A.
        winner.Do($"key {(to.Z > from.Z ? 'D' : 'A')} 0.25", "wait 0.2");
        // The loser's own view decides when the hero is down. After 40 rounds without that, the
        // test fails and prints the heroes as the loser sees them.
        for (var round = 0; Heroes(loser).Length == 2; round++)
        {
            Assert.True(round < 40, loser.Do("heroes"));
            winner.Do("key Space 1");
            loser.Do("wait 1");
        }
        loser.Do("see Knocked out!", "wait 9");
        winner.Do("wait 9");
        foreach (var player in (Driver[])[winner, loser])
        {
            var texts = player.Texts();
            // A score is the text just before the last showing of its player's name: in "1",
            // "Ann", "0", "<b>Bob</b>" these are 1 and 0.
            Assert.Equal(scores, ((string[])["Ann", Marked]).Select(name => texts[Array.LastIndexOf(texts, name) - 1]));
            Assert.Equal([1, 1], Heroes(player).Select(hero => hero.Health));
        }
    }

    /// <summary>
    /// The Web options match names without regard to case, so a field such as isMine fills IsMine.
    /// </summary>
    private static Hero[] Heroes(Driver player) =>
        JsonSerializer.Deserialize<Hero[]>(player.Do("heroes"), JsonSerializerOptions.Web)!;

    private sealed record Hero(int Team, bool IsMine, float Z, float Health, string State);
}
