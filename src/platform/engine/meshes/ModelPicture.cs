using SkiaSharp;

namespace Spinhold.Engine;

/// <summary>A model as a flat picture with a dark outline. It needs no window.</summary>
/// <param name="model">
/// Asked for once, when the picture is first painted. For a tree of objects, see <see cref="Mesh.Of"/>.
/// </param>
public sealed class ModelPicture(string name, Vector2 size, Func<Mesh> model) : Picture(name, size)
{
    private const int Oversampling = 2;

    /// <summary>How far the model is turned from facing the viewer, in degrees.</summary>
    public float Yaw { get; init; } = 22;

    /// <summary>How far from above it is seen, in degrees.</summary>
    public float Pitch { get; init; } = 10;

    /// <summary>The part of the model's space to show, x right and y up. Without one the whole model is fitted in.</summary>
    public Box? Frame { get; init; }

    public Color Outline { get; init; } = Color.Hex(0x140D30);

    /// <summary>The outline's width as a share of the picture's shorter side.</summary>
    public float OutlineShare { get; init; } = 0.014f;

    private Mesh Posed => field ??= model().Turned(0, 180 + Yaw, 0).Turned(-Pitch, 0, 0);

    public override void Paint(SKCanvas canvas)
    {
        var outline = OutlineShare * MathF.Min(Size.X, Size.Y);
        var density = float.Hypot(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY) * Oversampling;
        var frame = Frame ?? new Box(Posed.Extent.Min.AsVector2(), Posed.Extent.Max.AsVector2());
        var room = (Size - new Vector2(Frame is null ? 4 * outline : 0)) / frame.Size;
        var scale = MathF.Min(room.X, room.Y) * density;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * density));

        var painter = new FacePainter((int)pixels.X, (int)pixels.Y);
        var toPixels = Matrix4x4.CreateTranslation(new Vector3(-frame.Center, 0)) * Matrix4x4.CreateScale(scale, -scale, scale)
            * Matrix4x4.CreateTranslation(new Vector3(pixels / 2, 0));
        foreach (var face in Posed.Faces) painter.Paint(face, toPixels);
        painter.InkSteps(Outline, (int)MathF.Ceiling(outline * density / 3), outline * density * 5);
        painter.InkRim(Outline, MathF.Max(Oversampling, outline * density));

        using var image = painter.ToImage();
        canvas.DrawImage(image, SKRect.Create(Size.X, Size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
