namespace Spinhold.Content;

/// <summary>Magnifies a widget where even its whole size would not cover its parent.</summary>
public sealed class WindowCover : Widget
{
    protected override void OnLateFrame()
    {
        var lack = Owner.Parent!.Rect.Size / Rect.Size;
        Rect.LocalScale = new Vector3(MathF.Max(1, MathF.Max(lack.X, lack.Y)));
    }
}
