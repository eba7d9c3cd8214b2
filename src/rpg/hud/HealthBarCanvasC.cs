/// <summary>The canvas display of health, mana, experience and the skill keys.</summary>
public sealed class HealthBarCanvasC : Component
{
    public SceneObject? player;
    public Image hpBar = null!, mpBar = null!, expBar = null!;
    public Label hpText = null!, mpText = null!, lvText = null!;
    public SkillShortCutUI[] skillShortcuts = [];

    protected override void OnFrame()
    {
        // Without a player there is nothing to show, and Require below needs one, so the display
        // removes its own object and leaves the frame at once.
        if (!player.Exists())
        {
            Owner.Destroy();
            return;
        }
        var status = player.Require<StatusC>();
        Show(hpBar, hpText, status.health, status.totalMaxHealth);
        Show(mpBar, mpText, status.mana, status.totalMaxMana);
        // The cast keeps this from being an integer division: 30 of 120 fills 0.25. Unlike health
        // and mana, experience jumps to its new share.
        expBar.FillAmount = (float)status.exp / status.maxExp;
        lvText.Text = Wording.Of(status.level);
        SkillShortCutUI.ShowAll(skillShortcuts, player);
    }

    private static void Show(Image bar, Label text, int amount, int most)
    {
        // The bar glides by at most the seconds passed, so a fall from 1 to 0.4 takes 0.6 seconds,
        // while the figures change at once. Unscaled time keeps it moving while GamePause holds
        // the clock's scale at 0.
        bar.FillAmount = Maths.MoveTowards(bar.FillAmount, (float)amount / Math.Max(most, 1), Clock.UnscaledDelta);
        text.Text = Wording.Of("{0}/{1}", amount, most);
    }
}

/// <summary>One skill key on a canvas.</summary>
public sealed class SkillShortCutUI
{
    public Image skillIcon = null!;
    public SceneObject coolDownBackground = null!;
    public Label coolDownText = null!;

    public static void ShowAll(SkillShortCutUI[] shortcuts, SceneObject player)
    {
        if (player.Get<AttackTriggerC>() is not { } combat) return;
        // Stops at the shorter of the two arrays, so surplus keys stay as they were; skillCoolDown
        // is read by the same index and must reach as far.
        for (var slot = 0; slot < Math.Min(shortcuts.Length, combat.skill.Length); slot++)
        {
            var (shortcut, seconds) = (shortcuts[slot], combat.skillCoolDown[slot]);
            shortcut.skillIcon.Picture = combat.skill[slot].iconSprite;
            shortcut.coolDownBackground.SetActive(seconds > 0);
            shortcut.coolDownText.Text = seconds > 0 ? Wording.Of(seconds) : "";
        }
    }
}
