namespace Spinhold.Engine;

/// <summary>
/// The looks of immediate-mode controls, as widget templates. A template's first label shows the caption, and its image
/// named "Icon" the picture.
/// </summary>
public sealed class GuiSkin
{
    public required Template Window { get; init; }
    public required Template Dimmer { get; init; }

    /// <summary>A panel without a title.</summary>
    public required Template Panel { get; init; }

    /// <summary>A hollow, which may hold a text.</summary>
    public required Template Box { get; init; }

    public required Template Button { get; init; }
    public required Template PrimaryButton { get; init; }

    /// <summary>The button of the tab or page that is showing.</summary>
    public required Template ChosenButton { get; init; }

    public required Template CloseButton { get; init; }

    /// <summary>A button that shows a picture, with its caption in a corner.</summary>
    public required Template Slot { get; init; }

    public required Template TextField { get; init; }
    public required GuiStyle Heading { get; init; }
    public required GuiStyle Body { get; init; }
    public required GuiStyle Small { get; init; }

    /// <summary>A centred number or word that must read over any background.</summary>
    public required GuiStyle Figure { get; init; }
}
