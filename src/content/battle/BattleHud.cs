/*
 * Builds the battle's HUD and connects it to BattleCount, which receives its score, clock and
 * result labels while the widgets are being made. MatchRoster holds the names and the trouble text
 * in the same way. Most visibility is decided by conditions given to While, which look at the
 * spawner, the roster and the match. The order of the canvas's children matters, since the
 * winner's banner is addressed by its position.
 */
namespace Spinhold.Content;

/// <summary>The battle's "TimeCanvas". Child 2 is the winner's banner.</summary>
internal static class BattleHud
{
    /// <summary>
    /// The teams that have a plate beside the clock and in the final banner. Scoreboard puts plates
    /// 0 and 1 there by index, so a change here needs one there too.
    /// </summary>
    private const int PlayingTeams = 2;

    /// <summary>
    /// Starts and ends at a scale of 1, so a score returns to its own size after growing to 1.7.
    /// </summary>
    private static readonly AnimationClip Pop = new AnimationClip(nameof(Pop), 0.6f, ClipEnd.Clamp)
        .Scale(AnimationClip.Self, (0, 1), (0.12f, 1.7f, Ease.Out), (0.6f, 1, Ease.Bounce));

    public static SceneObject Build(CharacterRespwan spawner, Camera minimap) => Ui.Wired<BattleCount>(match =>
    {
        // One name for each team, and below one score for each name, so a team's number indexes
        // both lists.
        var roster = new MatchRoster { Names = [.. Enumerable.Range(0, Teams.Count).Select(_ => Ui.Small())] };
        match.Floatingdamage = DamageMarks.OnFoe;
        match.Scores = [.. roster.Names.Select(_ => Ui.Title("0").Named("Score").With(new ClipPlayer(Pop)))];
        match.Scored += team =>
        {
            match.Scores[team].Owner.Require<ClipPlayer>().Play(Pop.Name);
            EffectCue.Play(Sounds.Star);
        };
        // Made first because the gear button's action needs it. It starts inactive, and While
        // switches only a group around it: the end of the match hides an open menu, but the
        // condition by itself doesn't open one.
        var menu = Menu();
        return Ui.Canvas(TimeCanvas.Name, order: 1).With(roster).Holding(
            KnockOut().While(() => spawner.Hero is null && !match.IsEnd),
            Ui.Group(
                Scoreboard(match, roster),
                Minimap(minimap),
                Ui.IconButton(Glyphs.Gear, () => menu.SetActive(true)).Named("ShowMenu").OnKey(Key.Escape)
                    .Holding(HeroControls.KeyHint("Esc", -22)).At(Anchor.TopRight, -Gap.Medium, -152),
                BattleWidgets.Warning(roster.Trouble = Ui.Heading(), BattleWidgets.ToMenu()).At(Anchor.Top, 0, -160)
                    .While(() => roster.Trouble.Text.Length > 0 && !match.IsEnd)),
            Banner(match, roster).Inactive(),
            Ui.Group(menu.Inactive()).While(() => !match.IsEnd));
    }).Owner;

    /// <summary>There is room for four teams, of which the last two show only if they score.</summary>
    private static SceneObject Scoreboard(BattleCount match, MatchRoster roster)
    {
        // An array, so that each plate is made once although it is read several times below. The
        // spare plates are 96 apart and 84 high: team 2 is at -128 and team 3 at -224.
        SceneObject[] plates = [.. match.Scores.Select((score, team) => Plate(team, score, roster.Names[team]))];
        return Ui.Group(
        [
            Ui.Row(plates[0], Ui.Pill(Ui.Icon(Glyphs.Clock), match.CountTime = Ui.Heading()).Wide(144), plates[1])
                .Spaced(Gap.Large).At(Anchor.Top, 0, -Gap.Medium),
            .. plates.Index().Skip(PlayingTeams).Select(plate => plate.Item
                .At(Anchor.TopLeft, Gap.Medium, 64 - plate.Index * 96).While(() => match.ScoreOf(plate.Index) > 0)),
        ]);
    }

    /// <summary>
    /// The labels come from the caller, so one layout serves both the live scoreboard, whose labels
    /// the match holds, and the banner, whose labels copy them.
    /// </summary>
    private static SceneObject Plate(int team, Label score, Label name) => Ui.Node($"Team{team}", 152, 84)
        .On(Skins.CardOf(BattleArt.Liveries[team].Shade(1.5f))).Holding(
            Ui.Icon(BattleArt.Crests[team], 44).At(Anchor.TopLeft, 20, -Gap.Small),
            score.Sized(64, 44).At(Anchor.TopRight, -20, -Gap.Small),
            name.Strong().Tinted(Palette.Cream).Sized(136, 24).At(Anchor.Bottom, 0, 10));

    private static SceneObject Minimap(Camera camera) => Ui.Node("Minimap", 240, 128).On(Skins.Field)
        .Holding(Ui.Node("View").Fill(Gap.Small).With(new CameraView { Camera = camera }))
        .At(Anchor.TopRight, -Gap.Medium, -Gap.Medium);

    private static SceneObject KnockOut() => Ui.Column(
        Ui.Icon(HudArt.Skull, 72), Ui.Title("Knocked out!").Enlarged(), Ui.Heading("Back in a moment…"))
        .Aligned(Anchor.Center).At(Anchor.Bottom, 0, 96).Entering();

    private static SceneObject Menu() => Ui.Modal(Ui.Frame(
        Ui.Title("Leave the battle?"),
        Ui.Body("The match goes on while this window is open."),
        Exits()).Wide(560)).Closable();

    /// <summary>
    /// Each call makes new buttons, because both the menu and the banner need a row of their own.
    /// </summary>
    private static SceneObject Exits() => Ui.Row(
        BattleWidgets.ToMenu(),
        BattleWidgets.Exit(BattleLobbyScene.Name, back => Ui.Button("New battle", back, Palette.Go)).Grow());

    private static SceneObject Banner(BattleCount match, MatchRoster roster)
    {
        // The banner is built at the start although it is hidden, so that Reward_txt is set before
        // the match ends. Its plates follow the live labels through functions, as those labels
        // already have their place in the scoreboard.
        var window = Ui.Modal(Ui.Frame(
            Ui.Title("Time is up!"),
            Ui.Node("Trophy").High(144).Holding(
                Ui.Burst(220).At(Anchor.Center), Ui.Icon(HubIcons.Tournament, 136).At(Anchor.Center)),
            match.Reward_txt = Ui.Title().Enlarged().Marked(),
            Ui.Row(Enumerable.Range(0, PlayingTeams).Select(team => Plate(
                team, Ui.Title().Showing(() => match.Scores[team].Text), Ui.Small().Showing(() => roster.Names[team].Text)))),
            Exits()).Wide(560));
        window.Require<Entrance>().Sound = Sounds.Win;
        return window.Holding(LevelPanels.Confetti());
    }
}
