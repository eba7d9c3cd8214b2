namespace Spinhold.Content;

/// <summary>Draws nearer to a building's early stages, which take up little of their pictures.</summary>
public sealed class StageZoom : Widget
{
    private static readonly Vector2 Picture = new(BuildingArt.Width, BuildingArt.Height);

    /// <summary>By the stage that is shown.</summary>
    private static readonly float[] Scales = [0.98f, 0.94f, 0.86f, 0.74f, 0.65f, 0.63f, 0.61f];

    public Buildingvillage Slot = null!;

    protected override void OnLateFrame() => Rect.Size = Picture * Scales[Math.Min(Slot.level + 1, Buildingvillage.TopLevel)];
}
