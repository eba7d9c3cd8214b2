using System.Numerics;
using Spinhold.Content;
using Spinhold.Engine;

namespace Spinhold.Game.Tests;

public sealed class LevelRulesTests : CampaignTest
{
    [Theory, InlineData("Loyal Wood 3", 5), InlineData("Lava Core 2", 12), InlineData("Town Map", 30)]
    public void EachKillPaysOnceAndTheBossEndsTheLevel(string level, int rate)
    {
        PreferenceStore.SetInt(Keys.Gold, 1000);
        PreferenceStore.SetInt(Keys.Golds, 70);
        Enter(level: level);
        var weakling = Enemy(new Vector3(10, 0, 0), health: 10);
        Enemy(new Vector3(-10, 0, 0));

        Strike(weakling, 10, byHero: true);
        Strike(weakling, 10, byHero: true);
        Seconds(0.5f);
        Assert.Equal((rate, false), (Hud.CurrentGold, Hud.LevelComplete));

        Strike(Boss, Sturdy, byHero: true);
        Seconds(1);
        var gold = rate * 201;
        Assert.Equal((1000 + gold, 70 + gold, $"{gold}"), (Holdings.Coins, PreferenceStore.GetInt(Keys.Golds), Hud.Reward.Text));
        Assert.Equal((true, false, 0f), (Shows(TimeCanvas.WinPanel), Shows(TimeCanvas.UntilWon), Clock.Scale));
        Assert.True(RandomAttack.IsLevelEnd);
    }

    /// <summary>
    /// A foe behind a pad or the boss panel shows through it, which is whole again once the foe has gone. A boss counts by
    /// all that is drawn of it: the long boar stands off the stick, which its body covers.
    /// </summary>
    [Theory, InlineData("Skill3On", false), InlineData("Boss", false), InlineData("Move", true)]
    public void APanelOfTheHudFadesWhileAFoeStandsBehindIt(string name, bool tusker)
    {
        Enter();
        var panel = name == "Boss" ? Hud.Owner.Children[8] : World.FindByName(name)!;
        panel.SetActive(true);
        Frames(2);
        var behind = Camera.Main!.ScreenToGround(Canvas.VisibleBounds(panel).Center)!.Value;
        var foe = tusker ? Tusker(behind + Beside) : Enemy(behind).Owner;
        Seconds(0.5f);
        Assert.True(panel.Require<SeeThrough>().Hides);
        Assert.InRange(panel.Require<CanvasGroup>().Alpha, 0, 0.3f);

        foe.Transform.Position = new Vector3(0, 0, 3);
        Seconds(0.5f);
        Assert.InRange(panel.Require<CanvasGroup>().Alpha, 0.95f, 1);
    }

    /// <summary>
    /// The panel of a won or lost level lies over the fight: it covers it from the first frame that it shows, however long
    /// the frames are, and grows in to the size of every other window.
    /// </summary>
    [Theory]
    [InlineData(TimeCanvas.WinPanel, 60), InlineData(TimeCanvas.WinPanel, 1000), InlineData(TimeCanvas.DefeatPanel, 60)]
    public void AnEndPanelIsWholeFromTheFrameThatItAppearsAndGrowsToItsSize(int position, int framesASecond)
    {
        Enter(wait: 1);
        if (position == TimeCanvas.WinPanel) Boss.Owner.Destroy();
        else Strike(Hero, Sturdy, byHero: false);
        Frames(1);
        var window = Hud.Owner.Children[position].Children[0];
        var seen = new SortedSet<float>();
        for (var frame = 0; frame < 1.5f * framesASecond; frame++, GameLoop.Step(1f / framesASecond))
        {
            seen.Add(window.Require<CanvasGroup>().Alpha);
        }
        Assert.Equal([0f, 1f], seen);
        Assert.Equal(Vector3.One, window.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0, 59, "1 : 0", 65, 4), InlineData(0, 4, "0 : 5", 90, 5), InlineData(1, 58, "1 : 59", 65, 4)]
    [InlineData(4, 30, "4 : 31", 10, 1), InlineData(7, 0, "7 : 1", 0, 0)]
    public void TheScoreGoesByTheWholeMinutes(int minutes, int seconds, string clock, float score, int stars)
    {
        PreferenceStore.SetFloat("Loyal Wood 1", 40);
        Enter(wait: 0.5f);
        (Hud.Minutes, Hud.Seconds) = (minutes, seconds);
        Seconds(1);
        Boss.Owner.Destroy();
        Seconds(2);

        Assert.Equal((clock, score), (Hud.TimerTxt.Text, PreferenceStore.GetFloat("Loyal Wood 1")));
        Assert.Equal(stars, Hud.Stars.Count(star => star.IsActive));
    }

    [Fact]
    public void APauseHoldsAnAimedSkillAndARestartRunsAgain()
    {
        Enter();
        InputFeed.Press(Key.Digit1);
        Frames(3);
        Tap(Key.Escape);
        InputFeed.Release(Key.Digit1);
        Seconds(2);
        Assert.Equal((0f, 5, false), (Clock.Scale, Hud.Seconds, Actions.C1));

        Hud.RestartButton();
        Seconds(2.5f);
        Assert.Equal("0 : 2", Hud.TimerTxt.Text);
    }

    [Fact]
    public void TheSettingsAreStoredAndShownInTheNextLevel()
    {
        Enter(wait: 0.1f);
        Assert.Equal((1f, 1f), (Hud.slider.Value, Hud.soundSlider.Value));
        (Hud.slider.Value, Hud.soundSlider.Value) = (0.25f, 0.5f);
        Hud.lowt.IsOn = true;

        Enter(wait: 0.1f);
        Assert.Equal((0.25f, 0.25f, 0.5f), (Hud.ac!.Volume, Hud.slider.Value, Hud.soundSlider.Value));
        Assert.Equal((2, QualityLevel.Low, true), (PreferenceStore.GetInt(Keys.Graphic), Quality.Level, Hud.lowt.IsOn));
        Hud.GraphicsToggle(1);
        Assert.Equal((QualityLevel.Medium, false), (Quality.Level, Hud.lowt.IsOn));
    }

    [Theory]
    [InlineData(99, 0), InlineData(100, 1), InlineData(30_000, 2)]
    [InlineData(79_999, 3), InlineData(80_000, 5), InlineData(150_000, 6)]
    public void TheMapOpensWithTheGoldEarned(int earned, int opened)
    {
        PreferenceStore.SetInt(Keys.Golds, earned);
        Scenes.Load("MapSelection");
        Frames(3);

        var map = World.FindByType<MapSelection>()!;
        string[] regions = ["Map2Button", "Map3Button", "Map4Button", "Map5Button", "OpenTownMapButton", "KindomMapButton"];
        var usable = regions.Select(name => map.Owner.Find(name)!.Require<Button>().IsUsable);
        Assert.Equal(regions.Select((_, index) => index < opened), usable);
        Assert.Equal(regions.Length - opened, map.Owner.Children.Count(child => child.IsActive && child.Name.EndsWith(" lock")));
    }

    /// <summary>What a level pays goes to the menu's coins, drawn as the menu's coins are, not as the lobby's gold.</summary>
    [Fact]
    public void TheMapAndALevelDrawTheMenusCoinsWithTheMenusCoin()
    {
        Scenes.Load("MapSelection");
        Frames(3);
        var map = World.FindByType<MapSelection>()!;
        var (onTheMap, mapPictures) = ((CoinBeside(map.Gold), CoinBeside(map.Golds)), HeldPictures.All());
        Enter();

        Assert.Equal((MenuIcons.Coin, MenuIcons.Sack), onTheMap);
        Assert.Equal((MenuIcons.Coin, MenuIcons.Coins), (CoinBeside(Hud.Coins), CoinBeside(Hud.Reward)));
        Assert.Empty(HeldPictures.LobbyGold.Intersect(mapPictures.Concat(HeldPictures.All())));

        static Picture? CoinBeside(Label amount) =>
            amount.Owner.Parent!.Children.Select(child => child.Get<Image>()).First(image => image is not null)!.Picture;
    }

    // Farther from the camera than the stick's ground point: the feet show above the stick, the boar's near half over it.
    private static readonly Vector3 Beside = new(-1.4f, 0, 0);

    /// <summary>Old Tusker as it is drawn and as big as it stands, without a mind of its own.</summary>
    private static SceneObject Tusker(Vector3 place)
    {
        var foe = Bosses.Tusker;
        return World.Add(new SceneObject(foe.Name, new Transform { LocalPosition = place }) { Tag = "Enemy" }
            .Holding(Figures.Build(foe.Look)).With(foe.Controller(), new EnemyDamage { Health = Sturdy }));
    }
}
