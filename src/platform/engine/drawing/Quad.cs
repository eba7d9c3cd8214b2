namespace Spinhold.Engine;

/// <summary>A corner of a quad: window pixels from the top left, and a share of the picture from its top left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv);

/// <summary>What a quad shows: a picture and the size in pixels to rasterise it at. The default is plain colour.</summary>
public readonly record struct Raster(Picture? Picture, int Width, int Height)
{
    private const int LargestSide = 4096;

    public Raster(Picture? picture, Vector2 pixels) : this(picture, Side(pixels.X), Side(pixels.Y)) { }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);
}

/// <summary>
/// The one thing a renderer has to draw for the screen's widgets. The corners go round it in either direction;
/// a triangle repeats its last corner.
/// </summary>
/// <param name="Tint">Multiplies the picture.</param>
/// <param name="Clip">Nothing is drawn outside it; window pixels from the top left.</param>
/// <param name="Additive">Adds light to what lies behind, where others cover it.</param>
public readonly record struct Quad(Raster Raster, Corner A, Corner B, Corner C, Corner D, Color Tint, Box Clip, bool Additive);
