/// <summary>A canvas component with a tooltip that follows the pointer.</summary>
public abstract class TooltipHost : Component
{
    private static readonly Vector2 BesidePointer = new(7, 0);

    public SceneObject tooltip = null!;
    public Image tooltipIcon = null!;
    public Label tooltipName = null!, tooltipText1 = null!, tooltipText2 = null!, tooltipText3 = null!;

    public void HideTooltip() => tooltip.SetActive(false);

    protected void ShowTooltip(Picture? icon, string name, string text1, string text2, string text3)
    {
        (tooltipIcon.Picture, tooltipName.Text) = (icon, name);
        (tooltipText1.Text, tooltipText2.Text, tooltipText3.Text) = (text1, text2, text3);
        // Without a third text its whole object is hidden, not just left blank.
        tooltipText3.Owner.SetActive(text3 != "");
        tooltip.SetActive(true);
    }

    protected override void OnLateFrame()
    {
        if (!tooltip.IsActive) return;
        var (rect, pointer) = (tooltip.Rect, Input.Pointer + BesidePointer);
        var size = rect.ScreenBounds.Size;
        // The pivot flips where the tooltip would leave the screen. With the pointer at 1800, a
        // width of 200 and a screen of 1920, 1807 + 200 is too far, so X is 1 and the tooltip lies
        // to the left. Y is 1 unless the pointer's height is less than the tooltip's.
        rect.Pivot = new Vector2(pointer.X + size.X > Screen.Width ? 1 : 0, pointer.Y < size.Y ? 0 : 1);
        rect.Position = new Vector3(pointer, 0);
    }

    /// <summary>
    /// Otherwise the tooltip would still be active when the component is enabled again.
    /// </summary>
    protected override void OnDisable() => HideTooltip();
}
