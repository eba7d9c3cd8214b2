namespace Spinhold.Content;

/// <summary>Makes a ribbon as wide as its title needs, but keeps it clear of the close button in its parent's corner.</summary>
public sealed class RibbonFit : Widget
{
    private const float Narrowest = 300, Ends = 136, Corners = 112;

    public Label Title = null!;

    protected override void OnLateFrame()
    {
        var room = Owner.Parent!.Rect.Width - Corners;
        Rect.Width = MathF.Max(Narrowest, MathF.Min(MathF.Ceiling(Title.PreferredWidth) + Ends, room));
    }
}
