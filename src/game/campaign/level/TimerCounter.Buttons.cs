// The buttons of the HUD and of its pause, settings and win panels.
public sealed partial class TimerCounter
{
    private const int MenuPosition = 2, MapPosition = 4;

    public SceneObject PausePanel = null!;
    public Slider slider = null!, soundSlider = null!;
    public Toggle hight = null!, mediumt = null!, lowt = null!;

    public bool CanCameraMove { get; private set; }

    public void PauseButton()
    {
        // Shows the panel and stops game time together; HeroKeys also ignores its keys while the
        // scale is 0.
        PausePanel.SetActive(true);
        Clock.Scale = 0;
    }

    public void ContinueButton()
    {
        PausePanel.SetActive(false);
        Clock.Scale = 1;
    }

    public void SettingButton() => ShowSettings(true);

    public void Close() => ShowSettings(false);

    public void RestartButton() => CampaignLevels.Restart();

    public void MenuButton() => Leave(MenuPosition);

    public void ContinueWinButton() => Leave(MapPosition);

    public void MusicChanged()
    {
        Log.Info("Working");
        ac?.Volume = slider.Value;
        // Stored even when there is no music source to turn down, so ShowVolumes can apply it
        // later.
        PreferenceStore.SetFloat(Keys.Music, slider.Value);
    }

    public void SoundChanged() => PreferenceStore.SetFloat(Keys.Sound, soundSlider.Value);

    /// <param name="value">0 is high, 1 medium and 2 low.</param>
    public void GraphicsToggle(int value)
    {
        // Rejected before anything changes, so the toggles, the stored choice and the quality
        // level stay in step.
        if (value is < 0 or > 2) return;
        (hight.IsOn, mediumt.IsOn, lowt.IsOn) = (value == 0, value == 1, value == 2);
        PreferenceStore.SetInt(Keys.Graphic, value);
        // Counts down from the top: 0 keeps High, and 2 gives the level two below it.
        Quality.Level = QualityLevel.High - value;
    }

    public void CanCameraMoveEnter() => CanCameraMove = true;

    public void CanCameraMoveOut() => CanCameraMove = false;

    /// <summary>Has no effect: a win pays its gold by itself.</summary>
    public void CollectButton() { }

    /// <summary>Has no effect: revival is <see cref="PlayerHealth.Revive"/>.</summary>
    public void AliveAgain() { }

    private static void Leave(int scenePosition)
    {
        // The pause panel leaves the scale at 0, and the next scene would start frozen without
        // this.
        Clock.Scale = 1;
        Scenes.Load(scenePosition);
    }

    private void ShowSettings(bool shown)
    {
        // The settings and in-level panels swap, so one shows at a time; the clock is left as it
        // was.
        Show(TimeCanvas.SettingsPanel, shown);
        Show(TimeCanvas.InLevel, !shown);
    }

    private void ShowVolumes()
    {
        // An unset flag reads as 0, so full volume is written once, before the reads below. A
        // volume the player later drags to 0 is kept, because the flag is tested and not the
        // volume.
        if (PreferenceStore.GetInt(Keys.FirstTimer) == 0)
        {
            PreferenceStore.SetFloat(Keys.Music, 1);
            PreferenceStore.SetFloat(Keys.Sound, 1);
            PreferenceStore.SetInt(Keys.FirstTimer, 1);
        }
        slider.Value = PreferenceStore.GetFloat(Keys.Music);
        soundSlider.Value = PreferenceStore.GetFloat(Keys.Sound);
        ac?.Volume = slider.Value;
    }
}
