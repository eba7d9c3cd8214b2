/// <summary>Shows the health of the enemy that the player hit last, for a while.</summary>
public sealed class ShowEnemyHealthC : Component
{
    private const float BorderY = 25;

    /// <summary>
    /// Starts with useCanvas false and no elements, so OnGui does the drawing until PlayerEtcCanvas
    /// replaces it.
    /// </summary>
    public CanvasObj canvasElement = new();
    public GuiSkin? skin;
    public Picture? border, hpBar;
    public GuiStyle? textStyle;
    public int borderWidth = 200, borderHeigh = 26, hpBarHeight = 20, hpBarY = 28;

    /// <summary>The width of one percent.</summary>
    public float barMultiply = 1.8f;

    public string enemyName = "";
    public float duration = 7;
    public bool show;
    public int maxHp;
    public int hp;
    public float wait;
    public SceneObject? target;

    private float hpBarWidth => barMultiply * 100;
    /// <summary>
    /// Kept from 0 to 1 whatever the figures: 45 of 60 gives 0.75, and a maximum of zero counts as
    /// 1.
    /// </summary>
    private float Share => Maths.Clamp01((float)hp / Math.Max(maxHp, 1));

    /// <summary>
    /// Setting wait to 0 starts the full duration anew with every call, even while the bar is
    /// showing. The current health isn't passed in: OnFrame reads it from the target.
    /// </summary>
    public void GetHP(int mhealth, SceneObject mon, string monName) =>
        (maxHp, target, enemyName, wait, show) = (mhealth, mon, monName, 0, true);

    protected override void OnFrame()
    {
        // Comes before the check of show, so that the border is also hidden in the frame after the
        // time has run out.
        canvasElement.border?.SetActive(show);
        if (!show) return;
        // A target that is gone or has no status counts as 0 health, so the bar stays on show,
        // empty, until its time is up.
        hp = target.Exists() ? target.Get<StatusC>()?.health ?? 0 : 0;
        show = !Countdown.IsDue(ref wait, duration);
        canvasElement.hpBar?.FillAmount = Share;
        canvasElement.enemyName?.Text = enemyName;
    }

    protected override void OnGui()
    {
        if (!show || canvasElement.useCanvas || skin is null) return;
        var (hud, middle) = (Gui.Hud(skin), Gui.Size.X / 2);
        hud.Picture(new Box(middle - borderWidth / 2, BorderY, borderWidth, borderHeigh), border);
        // The left edge is reckoned from the full width, so the bar shrinks from the right: at
        // half health it is 90 of 180 wide and still starts 90 left of the middle.
        hud.Picture(new Box(middle - hpBarWidth / 2, hpBarY, hpBarWidth * Share, hpBarHeight), hpBar);
        hud.Label(new Box(middle - borderWidth, BorderY + borderHeigh, 2 * borderWidth, 32), enemyName, textStyle ?? skin.Figure);
    }

    public sealed class CanvasObj
    {
        public bool useCanvas;
        public SceneObject? border;
        public Image? hpBar;
        public Label? enemyName;
    }
}
