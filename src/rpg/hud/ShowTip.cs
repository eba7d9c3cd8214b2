/// <summary>The picture of the keys, which "h" shows and hides.</summary>
public sealed class ShowTip : Component
{
    public GuiSkin skin = null!;
    public Picture tip = null!;
    public bool show = true;

    /// <summary>
    /// Freezing or interacting only masks the picture; show keeps its value, so the picture returns
    /// by itself afterwards.
    /// </summary>
    public bool Shown => show && !GlobalConditionC.freezeAll && !GlobalConditionC.interacting;

    /// <summary>
    /// The exclusive or flips show when the call is true and leaves it alone otherwise.
    /// </summary>
    protected override void OnFrame() => show ^= GamePause.IsCalledBy(Key.H);

    protected override void OnGui()
    {
        if (Shown)
        {
            Gui.Hud(skin).Picture(new Box(Gui.Size.X - 315, Gui.Size.Y - 435, 320, 282), tip);
        }
    }
}
