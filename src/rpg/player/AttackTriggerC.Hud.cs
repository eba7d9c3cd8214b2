// The immediate-mode HUD, for a player without the canvas one.
public sealed partial class AttackTriggerC
{
    private const float SkillBox = 60, SkillPitch = 66, BuffSize = 36;
    /// <summary>
    /// Measured back from the lower right corner. Eight boxes span 7 * 66 + 60 = 522, so the bar
    /// ends 108 short of the right edge.
    /// </summary>
    private static readonly Vector2 SkillBarFromCorner = new(630, 105);

    public bool drawGUI = true;
    public GuiSkin? skin;
    public Picture? aimIcon;
    public int aimIconSize = 40;
    public Picture? braveIcon, barrierIcon, faithIcon, magicBarrierIcon;

    /// <summary>What a skill's icon lies on, and what covers it during its cool-down.</summary>
    public Picture? skillBox, coolDownBox;

    /// <summary>What the prompt lies on.</summary>
    public Picture? button;

    public GuiStyle? buttonTextStyle;

    private static bool IsAtLiberty => Clock.Scale != 0 && !GlobalConditionC.freezeAll;

    /// <summary>
    /// OfferActivator uses this and IsAiming to show the canvas objects too, so a change here
    /// affects both kinds of HUD.
    /// </summary>
    private bool IsPrompting => showButton && IsAtLiberty;
    private bool IsAiming => aimingType == AimType.Raycast && IsAtLiberty && !GlobalConditionC.freezePlayer;

    protected override void OnGui()
    {
        if (canvasElement.useCanvas || skin is null) return;
        var hud = Gui.Hud(skin);
        // The crosshair comes before the drawGUI test, so switching drawGUI off hides the skill
        // bar, the buffs and the prompt but not the aim.
        if (IsAiming) hud.Picture(Gui.Centered(aimIconSize, aimIconSize), aimIcon);
        if (!drawGUI) return;
        if (IsAtLiberty) DrawSkillBar(hud);
        var x = 152f;
        foreach (var (active, icon) in (ReadOnlySpan<(bool, Picture?)>)
            [(stat.brave, braveIcon), (stat.barrier, barrierIcon), (stat.faith, faithIcon), (stat.mbarrier, magicBarrierIcon)])
        {
            if (!active) continue;
            hud.Picture(new Box(x, 140, BuffSize, BuffSize), icon);
            // The place moves on only for an active buff, so the icons close up without gaps: 152,
            // 192, 232.
            x += BuffSize + 4;
        }
        if (IsPrompting) UsePrompt.Draw(skin, button, Prompt, buttonTextStyle);
    }

    private void DrawSkillBar(GuiArea hud)
    {
        // The count comes from skill, so skillCoolDown must be at least as long.
        for (var slot = 0; slot < skill.Length; slot++)
        {
            var (x, y) = (Gui.Size.X - SkillBarFromCorner.X + slot * SkillPitch, Gui.Size.Y - SkillBarFromCorner.Y);
            var box = new Box(x, y, SkillBox, SkillBox);
            hud.Picture(box, skillBox);
            hud.Picture(new Box(x + 5, y + 4, SkillBox - 10, SkillBox - 10), skill[slot].icon);
            if (skillCoolDown[slot] > 0)
            {
                // Drawn after the icon to cover it, with the seconds on top; another order would
                // hide one of them.
                hud.Picture(box, coolDownBox);
                hud.Label(box, Wording.Of(skillCoolDown[slot]), hud.Skin.Figure);
            }
            // Slots count from 0 but are labelled from 1, matching the digit keys that
            // ReadSkillKeys tests.
            hud.Label(new Box(x, y + SkillBox - 8, SkillBox, 28), Wording.Of(slot + 1), hud.Skin.Figure);
        }
    }
}
