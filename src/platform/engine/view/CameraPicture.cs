using SkiaSharp;

namespace Spinhold.Engine;

/// <summary>
/// What a camera sees, live. It has no pixels of its own: the renderer draws it anew for every frame it is shown in.
/// </summary>
public sealed class CameraPicture(Camera camera) : Picture("camera", Vector2.One)
{
    public Camera Camera => camera;

    public override void Paint(SKCanvas canvas) => canvas.Clear();
}
