namespace Spinhold.Content;

public static partial class Ui
{
    private const float SmallestTextShare = 0.65f;

    public static Label Title(string text = "") => Text(text, 34).Strong();

    public static Label Heading(string text = "") => Text(text, 24).Strong();

    public static Label Body(string text = "") => Text(text, 20);

    public static Label Small(string text = "") => Text(text, 16).Tinted(Palette.Muted);

    /// <summary>A picture that keeps its shape inside a square. Code may set it later.</summary>
    public static Image Icon(Picture? picture = null, float size = 48) => Picture(picture, size, size);

    /// <summary>A picture that keeps its shape inside a rectangle.</summary>
    public static Image Picture(Picture? picture, float width, float height) =>
        Node(picture?.Name ?? "Picture", width, height).Add(new Image { Picture = picture, Fit = ImageFit.Contain });

    public static Image Spinner(float size = 64) => Icon(Glyphs.Spinner, size).With(new Turning { DegreesPerSecond = 300 });

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Image Burst(float size) =>
        Icon(Skins.Burst, size).Tinted(Palette.Gold).With(new Turning { DegreesPerSecond = 14 });

    /// <summary>A column on a window's body, without a title.</summary>
    public static SceneObject Panel(params IEnumerable<IScenePart> children)
    {
        var panel = Column(children).Named("Panel").Spaced(Gap.Medium);
        panel.Add(new Image { Picture = Skins.Panel, BlocksPointer = true });
        panel.Require<LayoutGroup>().Padding = new Insets(Gap.Huge, Gap.Large, Gap.Huge, Gap.Huge + Gap.Small);
        return panel;
    }

    /// <summary>A column in a hollow.</summary>
    public static SceneObject Well(params IEnumerable<IScenePart> children) =>
        Column(children).Named("Well").On(Skins.Well).Padded(Gap.Medium);

    /// <summary>A row on a raised card: one entry of a list.</summary>
    public static SceneObject Card(params IEnumerable<IScenePart> children) =>
        Raised(Row(children).Named("Card").Aligned(Anchor.Left));

    /// <summary>A column on a raised card: one cell of a grid or strip.</summary>
    public static SceneObject Tile(params IEnumerable<IScenePart> children) =>
        Raised(Column(children).Named("Tile").Aligned(Anchor.Center));

    /// <summary>A banner whose child 0 is the given text.</summary>
    public static SceneObject Ribbon(Label title)
    {
        var ribbon = Node("Ribbon", 320).High(76).On(Skins.Ribbon);
        return ribbon.With(new RibbonFit { Title = title }, new RibbonCover { Fading = ribbon.Add<CanvasGroup>() })
            .Holding(title.Fill(new Insets(48, 4, 48, 22)));
    }

    /// <summary>A red count on the top right corner of its parent; child 0 is the given text.</summary>
    public static SceneObject Badge(Label count)
    {
        count.Tinted(Palette.Cream).Style = new TextStyle(16, Bold: true);
        var badge = Row(count).Named("Badge").On(Skins.Badge).Padded(Gap.Small, 0).High(28).At(Anchor.TopRight, 6, 6);
        badge.Require<LayoutItem>().MinSize = new Vector2(28);
        return badge;
    }

    /// <summary>An amount of a currency: child 0 is the icon, child 1 the number.</summary>
    public static SceneObject Pill(Image icon, Label amount) => Node("Pill", 160, 40).On(Skins.Pill)
        .Holding(icon.Sized(48, 48).At(Anchor.Left, -Gap.Small), amount.Strong().Fill(new Insets(44, 0, Gap.Medium, 0)));

    /// <summary>A picture that covers its parent at any aspect, with moving pieces placed by <see cref="Piece"/>.</summary>
    public static SceneObject Backdrop(Picture picture, params IEnumerable<IScenePart> pieces) => Covering("Backdrop")
        .With(new Image { Picture = picture, Fit = ImageFit.Cover })
        .Holding(Node("Stage").With(new CoverStage { Aspect = picture.Size }).Holding(pieces));

    /// <summary>A piece of a backdrop, centred on a point of the backdrop's own drawing.</summary>
    public static Image Piece(Picture backdrop, Picture piece, float x, float y, float width)
    {
        var (image, half) = (Icon(piece, 0), piece.Size * width / piece.Size.X / 2);
        var middle = new Vector2(x, backdrop.Size.Y - y);
        (image.Rect.AnchorMin, image.Rect.AnchorMax) = ((middle - half) / backdrop.Size, (middle + half) / backdrop.Size);
        return image;
    }

    private static SceneObject Raised(SceneObject line)
    {
        line.On(Skins.Card).Require<LayoutGroup>().Padding = new Insets(Gap.Medium, 10, Gap.Medium, 14);
        return line;
    }

    private static Label Text(string text, float size) => Node("Text")
        .With(new LayoutItem { FitWidth = true, FitHeight = true })
        .Add(new Label { Text = text, Style = new TextStyle(size), Color = Palette.Cream, MinScale = SmallestTextShare });
}
