/*
 * Lays out the canvas of a level and hands its labels and panels to the TimerCounter as they are
 * made. The windows and the boss panel start inactive, while the status row, the goal and the two
 * passing notices show from the start. The notices fade by clips of their own and stay in the tree
 * afterwards.
 */
namespace Spinhold.Content;

/// <summary>A level's "TimeCanvas". The rules address its children by position.</summary>
public static class LevelHud
{
    /// <summary>
    /// Fades in from 0.3 to 0.7 seconds, holds until 4.2 and is gone at 5. Clamp keeps the last
    /// key, so the title stays hidden instead of looping.
    /// </summary>
    private static readonly AnimationClip Greeting = new AnimationClip(nameof(Greeting), 5, ClipEnd.Clamp)
        .Fade(AnimationClip.Self, (0.3f, 0), (0.7f, 1), (4.2f, 1), (5, 0))
        .Scale(AnimationClip.Self, (0.3f, 0.6f), (0.8f, 1, Ease.OutBack));

    private static readonly AnimationClip Reminder = new AnimationClip(nameof(Reminder), 14, ClipEnd.Clamp)
        .Fade(AnimationClip.Self, (1, 0), (1.5f, 1), (13, 1), (14, 0));

    public static SceneObject Build(string bossTitle) => Ui.Wired<TimerCounter>(hud =>
    {
        hud.Floatingdamage = DamageMarks.OnFoe;
        // By index: 0 defeat, 1 status, 2 win, 3 pause, 4 settings, 5 goal, 6 title, 7 hint, 8
        // boss. Inserting a panel anywhere but at the end shifts those after it.
        return Ui.Canvas(TimeCanvas.Name, order: 1).Holding(
            LevelPanels.Defeat(hud).Inactive(),
            Status(hud),
            LevelPanels.Win(hud).Inactive(),
            hud.PausePanel = LevelPanels.Pause(hud).Inactive(),
            LevelPanels.Settings(hud).Inactive(),
            Ui.Row(Ui.Icon(HudArt.Skull, 32), Ui.Body($"Defeat {bossTitle}").Strong()).Spaced(Gap.Small)
                .At(Anchor.TopLeft, Gap.Large, -116),
            Passing(Ui.Ribbon(Ui.Title(Scenes.Current?.Name ?? "")), Greeting).At(Anchor.Top, 0, -Gap.Large),
            Passing(Ui.Body("Hold 1 to 4 to aim at the pointer, let go to cast").Strong(), Reminder)
                .At(Anchor.Bottom, -60, Gap.Large),
            Boss(bossTitle).Inactive());
    }).Owner;

    private static SceneObject Status(TimerCounter hud) => Ui.Group(Ui.Row(
            Ui.Pill(Ui.Icon(Glyphs.Clock), hud.TimerTxt = Ui.Heading()).Wide(132),
            Ui.Pill(Ui.Icon(MenuIcons.Coin), hud.Coins = Ui.Heading()).Wide(132),
            Ui.IconButton(Glyphs.Pause, hud.PauseButton).OnKey(Key.Escape)
                .Holding(HeroControls.KeyHint("Esc", -22)))
        .At(Anchor.TopRight, -Gap.Medium, -Gap.Medium).With(new SeeThrough()));

    /// <summary>The boss writes its health into child 2 of child 4.</summary>
    private static SceneObject Boss(string title)
    {
        // Loss lies under Filling in the gauge, so only the part by which it lags shows, in cream.
        // The text follows as child 2, where the boss writes.
        var bar = new BossBar { Filling = Ui.Filling(Palette.Danger), Loss = Ui.Filling(Palette.Cream) };
        return Ui.Node("Boss", 480, 80).At(Anchor.Top, 0, -Gap.Medium).With(bar).Entering().With(new SeeThrough()).Holding(
            Ui.Node("Plate").On(Skins.Pill).Fill(),
            Ui.Icon(HudArt.Skull, 56).At(Anchor.Left, Gap.Small),
            Ui.Icon(HudArt.Skull, 56).At(Anchor.Right, -Gap.Small),
            Ui.Heading(title).Sized(336, 32).At(Anchor.Top, 0, -6),
            Ui.Gauge(bar.Loss).Holding(bar.Filling, Ui.Body().Strong().Fill()).Wide(336).At(Anchor.Bottom, 0, 12));
    }

    /// <summary>
    /// Alpha 0 hides the notice until its clip takes over, as the first keys come only at 0.3 and 1
    /// second. It lets the pointer through, so even an invisible notice blocks no click.
    /// </summary>
    private static SceneObject Passing(IScenePart notice, AnimationClip clip) =>
        notice.Owner.With(new CanvasGroup { Alpha = 0, BlocksPointer = false }, new ClipPlayer { Initial = clip });
}
