namespace Spinhold.Engine;

/// <summary>Stands behind one immediate-mode control, and keeps what the player did to it until it is asked.</summary>
internal sealed class GuiWidget : Widget
{
    private bool clicked;

    public Label? Caption { get; private init; }
    public Image? Icon { get; private init; }
    public Control? Control { get; private init; }

    /// <summary>It was not shown in the frame before.</summary>
    public bool IsNew { get; set; }

    /// <summary>What a text field answered last, by which the player's edits are told from the caller's.</summary>
    public string Answered { get; set; } = "";

    public static GuiWidget Make(Template look, string name, SceneObject canvas)
    {
        var owner = look.Build().Inactive();
        var widget = owner.Add(new GuiWidget
        {
            Caption = owner.GetInChildren<Label>(),
            Icon = (owner.Name == "Icon" ? owner : owner.Find("Icon"))?.Get<Image>(),
            Control = owner.Get<Control>(),
        });
        if (widget.Control is Button button) button.Clicked += () => widget.clicked = true;
        owner.Name = name;
        owner.SetParent(canvas);
        return widget;
    }

    public void Place(Box area)
    {
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (Anchor.TopLeft, Anchor.TopLeft, Anchor.Center);
        (Rect.SizeDelta, Rect.AnchoredPosition) = (area.Size, area.Center with { Y = -area.Center.Y });
    }

    public bool TakeClick()
    {
        var was = clicked;
        clicked = false;
        return was;
    }

    /// <summary>How far a window has been dragged since it was last asked, with y down.</summary>
    public Vector2 TakeDrag()
    {
        var grip = Owner.Get<Grip>() ?? Owner.Add<Grip>();
        var moved = grip.Moved;
        grip.Moved = default;
        return moved;
    }

    protected override void OnDisable() => clicked = false;

    private sealed class Grip : Widget, IDragHandler
    {
        public Vector2 Moved;

        public void OnDrag(PointerEvent pointer) => Moved += pointer.Delta with { Y = -pointer.Delta.Y } / Canvas.PixelsPerUnit;
    }
}
