/*
 * Builds the defeat, win, pause and settings windows that LevelHud places. Window gives them a
 * common frame, their buttons call the TimerCounter directly, and the stars, the reward label, the
 * sliders and the toggles are stored in it during the build. Defeat and Win also pass through
 * AfterTheFall, which holds them back with the Belated clip; Pause and Settings keep the entrance
 * that comes with the window.
 */
namespace Spinhold.Content;

/// <summary>The windows of a level's HUD.</summary>
internal static class LevelPanels
{
    private const float Width = 560, StarSize = 84;

    // Whole from its first frame, so that nothing of the fight shows through it: it grows in rather than fading in.
    private static readonly AnimationClip Belated = new AnimationClip(nameof(Belated), 0.85f, ClipEnd.Clamp)
        .Fade(AnimationClip.Self, (0, 0), (0.55f, 1, Ease.Step))
        .Scale(AnimationClip.Self, (0.55f, 0.6f), (0.72f, 1.05f, Ease.Out), (0.85f, 1));

    public static SceneObject Defeat(TimerCounter hud)
    {
        // Made before the window because the two need each other: the button calls Revive, and the
        // offer keeps a reference to the button.
        var offer = new ReviveOffer();
        var window = Window("Defeated",
            Ui.Icon(HudArt.Skull, 120),
            Ui.Body("Upgrade your hero to hit harder and last longer."),
            offer.Offer = Ui.Primary("Revive", offer.Revive),
            Ui.Row(
                Ui.Secondary("Restart", hud.RestartButton, Glyphs.Refresh).Grow(),
                Ui.Quiet("Menu", hud.MenuButton, Glyphs.Back).Grow()));
        return AfterTheFall(window).With(offer);
    }

    public static SceneObject Win(TimerCounter hud)
    {
        // The stars must exist before the window, since each is then put into a socket of its own.
        hud.Stars = [.. Enumerable.Range(0, CampaignLevels.MostStars).Select(Star)];
        var window = Window("Victory!",
            Ui.Node("Stars").High(StarSize + Gap.Huge).Holding(hud.Stars.Select(Socket)),
            Ui.Small("The faster the win, the more stars"),
            Ui.Well(Ui.Row(Ui.Icon(MenuIcons.Coins, 72), hud.Reward = Ui.Title().Tinted(Palette.Gold))),
            Ui.Row(Ui.Quiet("Replay", hud.RestartButton, Glyphs.Refresh), Ui.Primary("Continue", hud.ContinueWinButton).Grow()));
        // AfterTheFall clears only the entrance's Growing, so the sound set here remains.
        window.Require<Entrance>().Sound = Sounds.Win;
        // The confetti hangs on the outer window, not on its child 0, so the clip that hides and
        // scales the panel leaves it alone.
        return AfterTheFall(window).Holding(Confetti());
    }

    /// <summary>
    /// Closing the window does the same as its Continue button.
    /// </summary>
    public static SceneObject Pause(TimerCounter hud) => Window("Paused",
        Ui.Primary("Continue", hud.ContinueButton, Glyphs.Play),
        Ui.Secondary("Restart", hud.RestartButton, Glyphs.Refresh),
        Ui.Quiet("Settings", hud.SettingButton, Glyphs.Gear),
        Ui.Quiet("Menu", hud.MenuButton, Glyphs.Back)).Closable(hud.ContinueButton);

    /// <summary>
    /// The values run down from High, 0, to Low, 2, while the tabs are shown from Low to High.
    /// </summary>
    public static SceneObject Settings(TimerCounter hud)
    {
        (hud.hight, hud.mediumt, hud.lowt) = (Graphics("High", 0), Graphics("Medium", 1), Graphics("Low", 2));
        return Window("Settings",
            Setting("Music", hud.slider = Ui.Slider(nameof(hud.slider), changed: _ => hud.MusicChanged())),
            Setting("Sound", hud.soundSlider = Ui.Slider(nameof(hud.soundSlider), changed: _ => hud.SoundChanged())),
            Ui.Well(Ui.Heading("Graphics"), Ui.Tabs(hud.lowt, hud.mediumt, hud.hight))).Closable(hud.Close);

        Toggle Graphics(string caption, int value)
        {
            var tab = Ui.Tab(caption, on =>
            {
                // A change of tab also turns the old one off. Going from Low to High must report 0
                // only, so the tab that goes off stays silent.
                if (on) hud.GraphicsToggle(value);
            });
            // Counts down from High, so this relies on the quality levels being consecutive: value
            // 1 matches the level just below High.
            tab.IsOn = Quality.Level == QualityLevel.High - value;
            return tab;
        }
    }

    /// <summary>
    /// The title doubles as the object's name, so a new caption also changes what a search by name
    /// finds.
    /// </summary>
    private static SceneObject Window(string title, params IEnumerable<IScenePart> content) =>
        Ui.Modal(Ui.Frame(Ui.Title(title), content).Wide(Width)).Named(title);

    /// <summary>A panel lies right over the fight, so it waits until the loser has been seen to fall.</summary>
    private static SceneObject AfterTheFall(SceneObject window)
    {
        // Its own clip grows it in; the window's entrance would have it start smaller, and the clip keep it so.
        window.Require<Entrance>().Growing = null;
        // Alpha 0 covers the time before the clip first runs. The clip then keeps the panel hidden
        // until 0.55 seconds, shows it whole at once and grows it to full size by 0.85.
        window.Children[0].With(new CanvasGroup { Alpha = 0 }, new ClipPlayer { Initial = Belated });
        return window;
    }

    private static SceneObject Setting(string caption, Slider slider) =>
        Ui.Card(Ui.Heading(caption).Aligned(Anchor.Left).Wide(104), slider.Grow());

    private static SceneObject Star(int index)
    {
        // Counted from the star's own start: 1 second for index 0, 1.28 for index 1 and 1.56 for
        // index 2. The first thus comes after the window has settled at 0.85.
        var due = 1 + 0.28f * index;
        // The wait is part of the clip, whose length therefore grows with the index: star 2 pops
        // from 1.56 to 1.96. The pitch climbs by an eighth per star, from 1 to 1.125 to 1.25.
        var pop = new AnimationClip("Pop", due + 0.4f, ClipEnd.Clamp)
            .Scale(AnimationClip.Self, (due, 0.001f), (due + 0.14f, 1.5f, Ease.Out), (due + 0.4f, 1, Ease.Bounce))
            .TurnZ(AnimationClip.Self, (due, 90), (due + 0.3f, 0, Ease.Out))
            .At(due, () => Speakers.Play(Sounds.Star, PreferenceStore.GetFloat(Keys.Sound), pitch: 1 + index / 8f));
        // An inactive star plays neither pop nor sound and leaves its empty socket showing.
        return Ui.Icon(Glyphs.Star, StarSize).Named($"Star{index + 1}").Owner.With(new ClipPlayer { Initial = pop }).Inactive();
    }

    /// <summary>The stars stand in an arch.</summary>
    private static Image Socket(SceneObject star, int index)
    {
        // Steps from the middle star. With three stars they are -1, 0 and 1, so the middle one
        // stands at height 12 and the outer two at 12 - 7 = 5.
        var side = index - CampaignLevels.MostStars / 2;
        return Ui.Icon(Glyphs.EmptyStar, StarSize).At(Anchor.Center, side * (StarSize + Gap.Small), 12 - side * side * 7)
            .Holding(star);
    }

    /// <summary>
    /// At 60 a second for 2 seconds it sheds about 120 pieces from a strip 1400 wide. Each lives 3
    /// seconds, so the last are gone after about 5.
    /// </summary>
    public static SceneObject Confetti() => Ui.Node(nameof(Confetti)).At(Anchor.Top).With(
        new ParticleEmitter
        {
            Rate = 60,
            Duration = 2,
            Shape = EmitterShape.Volume(new(1400, 20, 0), -Vector3.UnitY),
            Speed = (200, 380),
            Life = 3,
            Size = (10, 16),
            Spin = (-360, 360),
            Colors = [Palette.Gold, Palette.Go, Palette.Energy, Palette.Pink],
        },
        new ScreenParticles { Tumbles = true });
}
