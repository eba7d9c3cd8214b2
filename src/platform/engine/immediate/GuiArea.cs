namespace Spinhold.Engine;

/// <summary>
/// A window or the screen, to put immediate-mode controls on for one frame. Rectangles count from its top left, with y down.
/// A control's name, by default its caption, tells it from the others from frame to frame.
/// </summary>
public readonly struct GuiArea
{
    private static readonly Template Text = new("Text", () => Bare(new Label { Wraps = true, MinScale = 0.65f }));
    private static readonly Template Art = new("Icon", () => Bare(new Image()));

    private readonly GuiLayer layer;
    private readonly Vector2 origin;

    internal GuiArea(GuiLayer layer, GuiSkin skin, Vector2 origin) => (this.layer, Skin, this.origin) = (layer, skin, origin);

    public GuiSkin Skin { get; }

    /// <summary>Whether the pointer rests on the control that was asked for last.</summary>
    public bool IsLastHovered => layer.Last?.Control is { State: ControlState.Hovered };

    public void Label(Box area, string text, GuiStyle? style = null)
    {
        style ??= Skin.Body;
        var label = Show(Text, "Text", area).Caption!;
        (label.Text, label.Style, label.Color) = (text, style.Text, style.Color);
        label.Alignment = style.Alignment ?? Anchor.TopLeft;
    }

    /// <summary>A picture that keeps its shape, unless it is a sliced one.</summary>
    public void Picture(Box area, Picture? picture)
    {
        var image = Show(Art, "Icon", area).Icon!;
        (image.Picture, image.Fit) = (picture, picture?.Border == default(Insets) ? ImageFit.Contain : ImageFit.Stretch);
    }

    public void Box(Box area, string text = "") => Show(Skin.Box, "Box", area).Caption?.Text = text;

    /// <summary>A panel, and the area on it.</summary>
    public GuiArea Panel(Box area)
    {
        Show(Skin.Panel, "Panel", area);
        return new GuiArea(layer, Skin, origin + area.Min);
    }

    /// <summary>Whether it was clicked in this frame.</summary>
    public bool Button(Box area, string caption, string? name = null, Template? look = null)
    {
        var button = Show(look ?? Skin.Button, name ?? caption, area);
        button.Caption?.Text = caption;
        return button.TakeClick();
    }

    public bool Primary(Box area, string caption, string? name = null) => Button(area, caption, name, Skin.PrimaryButton);

    /// <summary>A button that stands out while it is on. Answers with its new state.</summary>
    public bool Toggle(Box area, bool on, string caption, string? name = null) =>
        on ^ Button(area, caption, name, on ? Skin.ChosenButton : Skin.Button);

    /// <summary>The "X" on the top right corner of a window of this width.</summary>
    public bool Close(float windowWidth, string? name = null) =>
        Button(new Box(windowWidth - 48, -14, 56, 56), "X", name, Skin.CloseButton);

    public bool Slot(Box area, Picture? picture, string name, string caption = "")
    {
        var clicked = Button(area, caption, name, Skin.Slot);
        layer.Last!.Icon?.Picture = picture;
        return clicked;
    }

    /// <summary>Answers with the text as the player has left it.</summary>
    public string TextField(Box area, string text, string name, int limit = 256)
    {
        var widget = Show(Skin.TextField, name, area);
        var input = (InputField)widget.Control!;
        input.CharacterLimit = limit;
        if (widget.IsNew || input.Text == widget.Answered) input.Text = text;
        return widget.Answered = input.Text;
    }

    private static SceneObject Bare(Graphic graphic) => new SceneObject("", new RectTransform()).With(graphic);

    private GuiWidget Show(Template look, string name, Box area) =>
        layer.Show(look, name, new Box(area.Min + origin, area.Max + origin));
}
