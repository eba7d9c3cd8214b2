/*
 * Plays whole matches in which the rival's client says just what a test tells it to. Enter lands
 * both heroes, Hear delivers the rival's commands, and Seconds lets the game act on them before
 * the asserts. Own and Copy search the world anew at each use, so they are null while a hero is
 * gone and give the new hero after a respawn.
 */
namespace Spinhold.Game.Tests;

public sealed class MatchTests : BattleTest
{
    [Fact]
    public void Many_last_blows_score_one_point_and_the_hero_returns_whole_after_three_seconds()
    {
        Enter();
        var (home, full) = (Own!.Transform.Position, Own.Player.Health.Max);
        // With one health left, any of the three blows would kill, yet the rival's team may gain
        // one point.
        Own.Player.Health.Value = 1;

        Hear(Blow(), Blow(), Blow());
        Seconds(0.5f);
        Hear();
        Assert.Null(Own);
        Assert.NotNull(Copy);
        Assert.Equal((1, 0), (Match.ScoreOf(0), Match.ScoreOf(1)));

        // With the half second above this makes 2.8 seconds, just short of the return; the next
        // half second passes it.
        Seconds(2.3f);
        Assert.Null(Own);
        Seconds(0.5f);
        Assert.Equal((full, home.Z, 1), (Own!.Player.Health.Value, Own.Transform.Position.Z, Own.TeamNumber));
    }

    [Fact]
    public void Only_its_owner_kills_a_copy_and_an_upgrade_serves_its_own_hero_alone()
    {
        // Set before Enter, because the upgrade travels in the spawn message: level 10 reaches the
        // rival as the 100 in [500, 100].
        PreferenceStore.SetFloat(Keys.HeroNextLevel + 0, 10);
        Enter(rivalsUpgradePercentage: 50);
        Hear(Blow());
        InputFeed.Press(Key.Space);
        Seconds(20);
        InputFeed.Release(Key.Space);
        Hear();

        // A blow of 18 and the rival's 50 percent on top, 9. The player's own 100 percent must not
        // count here.
        Assert.Equal(18 + 9, Own!.Player.Health.Max - Own.Player.Health.Value);
        Assert.Equal(1, Copy!.Owner.GetInChildren<TeamSlider>()!.Bar.Value);
        var told = Rival.News().OfType<RoomNotice.Relayed>().Select(notice => notice.Command);
        Assert.Equal([500, 100], told.OfType<RoomCommand.Spawn>().Single().Data);

        // Four numbers from the owner end the copy, and no point is given for it. The same call
        // with three numbers is ignored in the next test.
        Hear(Call("DamageShow", [], 0, 0, 0, 0));
        Assert.Null(Copy);
        Assert.Equal(0, Match.ScoreOf(1));
    }

    [Fact]
    public void A_copy_glides_after_its_owner_and_heeds_neither_local_keys_nor_nonsense()
    {
        Enter();
        var (copy, start) = (Copy!, Copy!.Transform.Position);
        var animator = copy.Owner.Children[0].Require<Animator>();
        InputFeed.Press(Key.W);
        // None of this may change anything: an unknown name, spawn data that is too short, teams 4
        // and -1, calls without the numbers they need, and a scene change in mid-match.
        Hear(
            new RoomCommand.Spawn(2, "Dragon's hoard", default, [500, 0]), new RoomCommand.Spawn(3, "Shadow", default, [0]),
            Call("TeamSetting", [4]), Call("TeamSetting", [-1]), Call("TeamSetting", []), Call("Revive", []),
            Call("ReceiveAttack", [5], 0, 0, 0, 0, 0, 0, 1), Call("ReceiveAttack", [1], 0, 0, 0, 0, 0, 0, 0),
            Call("DamageShow", [], 0, 0, 0), new RoomCommand.LoadScene("Login"));
        Assert.Equal("Idle01", animator.CurrentState);
        Seconds(0.5f);
        Assert.Equal((copy, 0, start), (Copy, copy.TeamNumber, copy.Transform.Position));

        // A report every third frame, of a run at 0.1 a frame.
        var places = new List<float>();
        for (var frame = 3; frame < 63; frame++)
        {
            if (frame % 3 == 0) Rival.Send(new RoomCommand.Move(1, new Pose(start.X, 0, start.Z - frame / 10f, 90, true)));
            Rooms.Client.CatchUp();
            Frames();
            places.Add(copy.Transform.Position.Z);
        }
        // Reports come 0.3 apart, so a copy that jumped to each would show steps of 0.3 and 0. The
        // first 15 steps are left out while it gets up to speed.
        Assert.All(places.Zip(places.Skip(1), (from, to) => from - to).Skip(15), step => Assert.InRange(step, 0.08f, 0.12f));
        Seconds(1);
        // The last report was sent at frame 60, which is 60 / 10 = 6 from the start.
        Assert.Equal(start.Z - 6, copy.Transform.Position.Z, 0.01f);
        Assert.Equal(90, copy.Transform.EulerAngles.Y, 0.1f);
        Assert.Equal("Run", animator.CurrentState);
    }

    /// <summary>
    /// Brought back after the copies of the others' heroes, the player's own hero is still the one that a pad shows through.
    /// </summary>
    [Fact]
    public void A_pad_shows_the_players_own_hero_through_it_after_a_respawn()
    {
        Enter();
        Own!.Player.Health.Value = 1;
        Hear(Blow(), Blow(), Blow());
        Seconds(3.5f);
        // The camera must stay put, or moving the hero would shift the ground seen behind the
        // stick.
        World.FindByType<FollowCamera>()!.Follow = null;
        var stick = Own!.Owner.GetInChildren<Stick>()!.Owner;
        Own.Transform.Position = Camera.Main!.ScreenToGround(Canvas.VisibleBounds(stick).Center)!.Value;
        Seconds(0.5f);

        Assert.True(stick.Require<SeeThrough>().Hides);
    }

    [Fact]
    public void The_clock_runs_through_a_pause_and_a_tie_goes_to_the_first_team()
    {
        Enter();
        // Each message adds one to its team rather than setting it, which makes 2 to 2. There is
        // no score for team 4, so that message must leave the rest alone.
        Hear([.. ((int[])[1, 0, 1, 0, 4]).Select(team => new RoomCommand.SetProperties(new() { [$"TeamScore{team}"] = 1 }))]);
        Own!.Player.PauseButton();
        Seconds(Match.nTime - 247.5f);
        // 247 whole seconds are left, 4 * 60 + 7. After 246 more the end panel is still hidden,
        // and one further second brings it up.
        Assert.Equal("4 : 7", Match.CountTime.Text);

        Seconds(246);
        Assert.False(Match.Owner.Children[2].IsActive);
        Seconds(1);
        Assert.True(Match.Owner.Children[2].IsActive);
        Assert.Equal(["2", "2", "0", "0"], Match.Scores.Select(score => score.Text));
        Assert.Equal("<size=60>1<#FFFF><size=40>TEAM WIN", Match.Reward_txt.Text);
        Assert.Equal(Color.Hex(0xFF0000), Match.Reward_txt.Color);
    }
}
