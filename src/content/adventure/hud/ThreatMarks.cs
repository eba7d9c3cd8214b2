namespace Spinhold.Content;

/// <summary>A "!" at the edge of the screen for each enemy that is after the player from out of sight, on its side.</summary>
public sealed class ThreatMarks : Component
{
    private const int Most = 6;
    private const float Margin = 56, Size = 44;

    private readonly List<Label> marks = [];

    /// <summary>Whose HUD the marks keep out of: the one drawn in immediate mode, or the one on canvases.</summary>
    private bool immediate;

    private Memo<(Vector2 Screen, bool Immediate), Box[]> panels;

    public static SceneObject Build(bool immediate)
    {
        var threats = new ThreatMarks { immediate = immediate };
        var canvas = new SceneObject(nameof(ThreatMarks), new RectTransform()).With(new Canvas { Order = -5 }, threats);
        for (var i = 0; i < Most; i++)
        {
            var mark = Ui.Heading("!").Tinted(Palette.Cream);
            canvas.Holding(Ui.Node("Threat", Size, Size).On(Skins.FillOf(Palette.Danger)).Holding(mark.Fill()).Inactive());
            threats.marks.Add(mark);
        }
        return canvas;
    }

    /// <summary>
    /// Where the mark of something at this point of the screen goes: nowhere if it is in sight, else at the edge on its side,
    /// moved along out of the way of the HUD's panels.
    /// </summary>
    /// <param name="seen">In pixels from the bottom left, and how far in front of the camera.</param>
    /// <param name="screen">In pixels; the mark keeps its margin and its size in canvas units.</param>
    public static Vector2? EdgeFor(Vector3 seen, Vector2 screen, ReadOnlySpan<Box> panels)
    {
        var (middle, unit) = (screen / 2, Canvas.PixelsPerUnitOf(screen));
        var inSight = seen.Z > 0 && seen.X >= 0 && seen.Y >= 0 && seen.X <= screen.X && seen.Y <= screen.Y;
        if (inSight) return null;
        var way = new Vector2(seen.X, seen.Y) - middle;
        if (seen.Z <= 0) way = -way;
        if (way == Vector2.Zero) way = -Vector2.UnitY;
        var room = middle - new Vector2(Margin * unit);
        var scale = MathF.Min(room.X / MathF.Max(MathF.Abs(way.X), 1e-3f), room.Y / MathF.Max(MathF.Abs(way.Y), 1e-3f));
        var within = new Box(new Vector2(Margin * unit), screen - new Vector2(Margin * unit));
        return HudPanels.Clear(middle + way * scale, new Vector2(Size / 2 + Gap.Small) * unit, panels, within);
    }

    protected override void OnLateFrame()
    {
        var (camera, shown) = (Camera.Main, 0);
        var around = panels.Get((Screen.Size, immediate), static hud => HudPanels.Of(hud.Screen, hud.Immediate));
        // By index: an enumerator of the read-only list would be made anew each frame.
        for (var i = 0; i < Alert.Hunters.Count && shown < Most && camera is not null; i++)
        {
            var hunter = Alert.Hunters[i];
            var seen = camera.WorldToScreen(hunter.Transform.Position + Vector3.UnitY);
            if (EdgeFor(seen, Screen.Size, around) is not { } edge) continue;
            var mark = marks[shown++].Owner.Parent!;
            mark.SetActive(true);
            mark.Rect.Position = new Vector3(edge, 0);
        }
        for (var i = shown; i < Most; i++) marks[i].Owner.Parent!.SetActive(false);
    }
}
