namespace Spinhold.Engine;

/// <summary>Shows an offscreen camera's view in a widget's rectangle: a model on a menu, a minimap.</summary>
public sealed class CameraView : Graphic
{
    public Camera Camera = null!;

    private CameraPicture? picture;

    protected internal override void Draw(DrawList list)
    {
        if (!Camera.IsRunning) return;
        if (picture?.Camera != Camera) picture = new CameraPicture(Camera);
        var box = list.Snap(Rect.Bounds);
        list.Add(new Raster(picture, box.Size * list.PixelsPerUnit), box, Box.Unit, Color);
    }
}
