namespace Spinhold.Engine;

/// <summary>A rectangle of plain colour.</summary>
public sealed class ColorBlock : Graphic
{
    protected internal override void Draw(DrawList list) => list.Add(default, list.Snap(Rect.Bounds), Box.Unit, Color);
}
