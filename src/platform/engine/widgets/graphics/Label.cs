using System.Diagnostics.CodeAnalysis;

namespace Spinhold.Engine;

/// <summary>
/// A text that stays in its rectangle: it shrinks as far as allowed, and is then cut with an ellipsis.
/// It is shown literally unless <see cref="UsesMarkup"/> is set.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.92f;

    public TextStyle Style = new(20);

    /// <summary>Where the text sits in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.Center;

    public bool Wraps;

    /// <summary>The smallest share of its size that the text may shrink to.</summary>
    public float MinScale = 1;

    /// <summary>Reads the tags of <see cref="Markup"/>. Outside text then goes through <see cref="Markup.Escape"/>.</summary>
    public bool UsesMarkup;

    private Memo<Source, float> width;
    private Memo<(Source, float WrapWidth), float> height;
    private Memo<(Source, Vector2 Room, bool Wraps, float MinScale, float Alignment, Color Color), TextPicture> picture;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The text as a reader sees it, without tags.</summary>
    public string PlainText => UsesMarkup ? Markup.Strip(Text) : Text;

    /// <summary>The width at full size, without wrapping.</summary>
    public float PreferredWidth => width.Get(Current, static source => source.LayOut().Size.X);

    /// <summary>The height at full size, wrapped to the rectangle's present width.</summary>
    public float PreferredHeight => height.Get(
        (Current, Wraps ? Rect.Width : float.PositiveInfinity), static key => key.Item1.LayOut(1, key.WrapWidth).Size.Y);

    private Source Current => new(Text, UsesMarkup, Style);

    public float Measure(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    protected internal override void Draw(DrawList list)
    {
        var bounds = Rect.Bounds;
        if (Text.Length == 0 || bounds.Width <= 0) return;
        var shown = picture.Get(
            (Current, bounds.Size, Wraps, MinScale, Alignment.X, Color.WithAlpha(1)),
            static key => new TextPicture(Fitted(key.Item1, key.Room, key.Wraps, key.MinScale), key.Color, key.Alignment));
        var margin = new Vector2(shown.Margin);
        var min = bounds.At(Alignment) - (shown.Size - 2 * margin) * Alignment - margin;
        var box = list.Snap(new Box(min, min + shown.Size));
        list.Add(new Raster(shown, shown.Size * list.PixelsPerUnit), box, Box.Unit, Color.White.WithAlpha(Color.A));
    }

    private static TextLayout Fitted(Source source, Vector2 room, bool wraps, float minScale)
    {
        for (var scale = 1f; ; scale = MathF.Max(scale * ShrinkStep, minScale))
        {
            var layout = source.LayOut(scale, wraps ? room.X : float.PositiveInfinity);
            if (layout.FitsIn(room) && !layout.BrokeWord) return layout;
            if (scale > MathF.Max(minScale, 0.1f)) continue;
            layout.CutTo(room);
            return layout;
        }
    }

    private readonly record struct Source(string Text, bool UsesMarkup, TextStyle Style)
    {
        public TextLayout LayOut(float scale = 1, float wrapWidth = float.PositiveInfinity) =>
            new(UsesMarkup ? Markup.Parse(Text) : [new TextSpan(Text)], Style, scale, wrapWidth);
    }
}
