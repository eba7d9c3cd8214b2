namespace Spinhold.Engine;

public enum ImageFit
{
    /// <summary>Takes the rectangle's shape; a picture with a border is sliced.</summary>
    Stretch,

    /// <summary>Keeps its aspect, inside the rectangle.</summary>
    Contain,

    /// <summary>Keeps its aspect, and is cropped to fill the rectangle.</summary>
    Cover,
}

public enum FillDirection { Right, Up, Clockwise }

/// <summary>
/// Shows a picture, or nothing when it has none. The picture is rasterised for the rectangle's size,
/// so animate an image's scale rather than its size, unless it is sliced.
/// </summary>
public sealed class Image : Graphic
{
    public Picture? Picture;
    public ImageFit Fit;

    /// <summary>Which part of a contained or covering picture stays in place, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.Center;

    /// <summary>The share that is shown. A sliced picture gets shorter and keeps its ends; others are cut.</summary>
    public float FillAmount = 1;

    public FillDirection FillDirection;

    /// <summary>Adds light rather than covering, for glows.</summary>
    public bool Additive;

    protected internal override void Draw(DrawList list)
    {
        var bounds = Rect.Bounds;
        if (Picture is not { } picture || bounds.IsEmpty || !(FillAmount > 0)) return;
        var fill = MathF.Min(FillAmount, 1);
        var filled = new Box(Vector2.Zero, FillDirection == FillDirection.Up ? new Vector2(1, fill) : new Vector2(fill, 1));

        if (Fit == ImageFit.Stretch && picture.Border != default)
        {
            ImageShapes.AddSliced(list, picture, list.Snap(bounds.Part(filled)), Color, Additive);
            return;
        }

        var whole = list.Snap(Placed(picture.Size, bounds));
        var raster = new Raster(picture, whole.Size * list.PixelsPerUnit);
        if (FillDirection == FillDirection.Clockwise && fill < 1)
        {
            ImageShapes.AddSector(list, raster, whole, fill, Color, Additive);
            return;
        }

        var shown = Fit == ImageFit.Cover ? whole.Intersect(bounds).Part(filled) : whole.Part(filled);
        var source = new Box((shown.Min - whole.Min) / whole.Size, (shown.Max - whole.Min) / whole.Size);
        list.Add(raster, shown, source, Color, Additive);
    }

    private Box Placed(Vector2 natural, Box bounds)
    {
        if (Fit == ImageFit.Stretch) return bounds;
        var ratio = bounds.Size / natural;
        var size = natural * (Fit == ImageFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y));
        var min = bounds.At(Alignment) - size * Alignment;
        return new Box(min, min + size);
    }
}
