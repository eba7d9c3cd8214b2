/// <summary>The immediate-mode display of health, mana and experience.</summary>
public sealed class HealthBarC : Component
{
    public GuiSkin skin = null!;

    /// <summary>The frame.</summary>
    public Picture? maxHpBar;

    public Picture? hpBar, mpBar, expBar;
    public Vector2 maxHpBarPosition = new(20, 20), levelPosition = new(24, 86);
    public Vector2 hpBarPosition = new(152, 48), mpBarPosition = new(152, 71), expBarPosition = new(152, 94);
    public int maxHpBarWidth = 310, maxHpBarHeigh = 115;
    public int barHeight = 19, expBarHeight = 8;

    /// <summary>The width of one percent.</summary>
    public float barMultiply = 1.6f;

    public GuiStyle? textStyle, hpTextStyle;

    /// <summary>
    /// The width of a full bar, 1.6 * 100 = 160 by default, so that the figures keep their place
    /// however short the bar gets.
    /// </summary>
    private float hptext => barMultiply * 100;

    protected override void OnGui()
    {
        var (hud, status) = (Gui.Hud(skin), Owner.Require<StatusC>());
        // The frame is drawn before the bars and the bars before their figures, as what is drawn
        // later lies on top.
        hud.Picture(At(maxHpBarPosition, maxHpBarWidth, maxHpBarHeigh), maxHpBar);
        hud.Picture(At(hpBarPosition, Length(status.health, status.totalMaxHealth), barHeight), hpBar);
        hud.Picture(At(mpBarPosition, Length(status.mana, status.totalMaxMana), barHeight), mpBar);
        hud.Picture(At(expBarPosition, Length(status.exp, status.maxExp), expBarHeight), expBar);
        hud.Label(At(levelPosition, 50, 50), Wording.Of(status.level), textStyle);
        hud.Label(At(hpBarPosition, hptext, barHeight), Wording.Of("{0}/{1}", status.health, status.totalMaxHealth), hpTextStyle);
        hud.Label(At(mpBarPosition, hptext, barHeight), Wording.Of("{0}/{1}", status.mana, status.totalMaxMana), hpTextStyle);
    }

    private static Box At(Vector2 corner, float width, float height) => new(corner.X, corner.Y, width, height);

    /// <summary>
    /// Works in whole percents, since the integer division drops the rest: 37 of 120 gives 3700 /
    /// 120 = 30, and so a bar 48 wide at the default 1.6. A maximum of zero or less counts as 1,
    /// which avoids dividing by zero. Nothing limits the result, so an amount above its maximum
    /// draws a bar longer than full.
    /// </summary>
    private float Length(int amount, int most) => barMultiply * (amount * 100 / Math.Max(most, 1));
}
