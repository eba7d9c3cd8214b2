/*
 * Gives windows drawn in immediate mode the same looks as the rest of the kit. Skin mixes two
 * kinds of entry: templates, whose factories build widgets, and text styles, read at once from
 * sample labels that are then dropped. Cell, Surface and Chunky build the shared pieces. Since
 * Skin is a static field, a later change to the kit's label styles does not reach the styles it
 * has already copied.
 */
namespace Spinhold.Content;

/// <summary>The kit's looks, for windows that are drawn in immediate mode.</summary>
public static class ImmediateSkin
{
    public static readonly GuiSkin Skin = new()
    {
        Window = new("Window", () => Surface(Skins.Panel).Holding(Ui.Ribbon(Ui.Title()).At(Anchor.Top, 0, 26))),
        Dimmer = new("Dimmer", () => Ui.Node("").With(new ColorBlock { Color = Ui.Dusk, BlocksPointer = true })),
        Panel = new("Panel", () => Surface(Skins.Panel)),
        Box = new("Box", () => Ui.Node("").On(Skins.Well).Holding(Ui.Body().Wrapped().Fill(Gap.Small))),
        Button = Chunky(ButtonFaces.Quiet),
        PrimaryButton = Chunky(Palette.Go),
        ChosenButton = Chunky(Palette.Gold),
        CloseButton = new("Close", () => Ui.IconButton(Glyphs.Close, null, Palette.Danger).OnKey(Key.Escape).Owner),
        Slot = new("Slot", () => Ui.Pressable(Cell(Ui.Icon(), Ui.Small()), null).Owner),
        TextField = new("TextField", () => Ui.Input("").Owner),
        Heading = StyleOf(Ui.Heading(), Anchor.Left),
        Body = StyleOf(Ui.Body(), Anchor.Left),
        Small = StyleOf(Ui.Small(), Anchor.TopLeft),
        Figure = StyleOf(Ui.Body().Strong(), Anchor.Center),
    };

    /// <summary>A picture on a card, with a count or a key in its corner.</summary>
    public static SceneObject Cell(Image icon, Label? corner = null)
    {
        // The insets take 16 from each direction of the 72 by 72 card, which leaves a square of 56
        // for the icon.
        var cell =
            Ui.Node("Cell", 72, 72).On(Skins.Card).Holding(icon.Named("Icon").Fill(new Insets(Gap.Small, 6, Gap.Small, 10)));
        // Strong, Tinted and the rest change the caller's label in place. Without a corner label
        // the chain is skipped and the cell holds the icon alone.
        corner?.Strong().Tinted(Palette.Cream).Aligned(Anchor.BottomRight).Fill(6);
        return corner is null ? cell : cell.Holding(corner);
    }

    /// <summary>
    /// Copies style and colour from the sample, but not its alignment, which the caller has to
    /// name.
    /// </summary>
    public static GuiStyle StyleOf(Label sample, Vector2 alignment) => new(sample.Style, sample.Color, alignment);

    /// <summary>
    /// Blocks the pointer, so that clicks on the panel do not reach what lies behind it.
    /// </summary>
    private static SceneObject Surface(Picture skin) => Ui.Node("").With(new Image { Picture = skin, BlocksPointer = true });

    private static Template Chunky(Color color) => new("Button", () =>
    {
        var button = Ui.Button("", null, color);
        // Relies on the button's first child being its content; another child placed before it
        // would get these insets instead.
        button.Owner.Children[0].Fill(new Insets(Gap.Small, 2, Gap.Small, 10));
        return button.Owner;
    });
}
