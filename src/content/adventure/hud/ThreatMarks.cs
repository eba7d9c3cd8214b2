using static Spinhold.Content.Shape;

namespace Spinhold.Content;

/// <summary>
/// A "!" at the edge of the screen for each enemy that is after the player from out of sight, on its side, with an arrow
/// towards it; and for each blow of the last moments, a red wedge around the middle of the screen on the side it came from.
/// </summary>
public sealed class ThreatMarks : Component
{
    private const int Most = 6, MostBlows = 4;
    private const float Margin = 56, Size = 44, BlowRing = 150;

    /// <summary>A chevron that points up, tinted by the wedge's fading.</summary>
    private static readonly Picture Wedge = Art.Sized(160, 48, pen =>
    {
        pen.OutlineWidth = 4;
        pen.Solid(Path("M8 44L80 6L152 44L132 44L80 20L28 44Z").Rounded(3), Palette.Danger);
    });

    private readonly List<Label> marks = [];
    private readonly List<SceneObject> arrows = [], wedges = [];
    private readonly List<SceneObject> attackers = [];

    /// <summary>Whose HUD the marks keep out of: the one drawn in immediate mode, or the one on canvases.</summary>
    private bool immediate;

    private Memo<(Vector2 Screen, bool Immediate, bool Keys), Box[]> panels;

    public static SceneObject Build(bool immediate)
    {
        var threats = new ThreatMarks { immediate = immediate };
        var canvas = new SceneObject(nameof(ThreatMarks), new RectTransform()).With(new Canvas { Order = -5 }, threats);
        for (var i = 0; i < Most; i++)
        {
            var mark = Ui.Heading("!").Tinted(Palette.Cream);
            var arrow = Ui.Icon(AdventureHudArt.Arrow, 30).Tinted(Palette.Danger).Owner;
            canvas.Holding(Ui.Node("Threat", Size, Size).On(Skins.FillOf(Palette.Danger)).Holding(arrow, mark.Fill()).Inactive());
            threats.marks.Add(mark);
            threats.arrows.Add(arrow);
        }
        for (var i = 0; i < MostBlows; i++)
        {
            var wedge = Ui.Picture(Wedge, 160, 48).Owner.Named("Blow").Inactive();
            canvas.Holding(wedge);
            threats.wedges.Add(wedge);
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

    /// <summary>
    /// The way on the screen to something of the world, as a compass round the middle: up for ahead of the camera, down for
    /// behind it, to the side for beside it.
    /// </summary>
    public static Vector2 Bearing(Vector3 cameraForward, Vector3 from, Vector3 toward)
    {
        var (ahead, way) = (cameraForward with { Y = 0 }, (toward - from) with { Y = 0 });
        if (ahead.LengthSquared() < 1e-6f || way.LengthSquared() < 1e-6f) return Vector2.UnitY;
        (ahead, way) = (Vector3.Normalize(ahead), Vector3.Normalize(way));
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        return Vector2.Normalize(new Vector2(Vector3.Dot(way, right), Vector3.Dot(way, ahead)));
    }

    /// <summary>Turns an upward-pointing widget to point along a way of the screen.</summary>
    public static void Point(RectTransform rect, Vector2 way) =>
        rect.EulerAngles = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * 180 / MathF.PI - 90);

    protected override void OnLateFrame()
    {
        var (camera, player, shown) = (Camera.Main, GlobalConditionC.Player, 0);
        var around = panels.Get((Screen.Size, immediate, HudPanels.KeysShown),
            static hud => HudPanels.Of(hud.Screen, hud.Immediate, hud.Keys));
        Gather(player?.Get<Strikes>());
        for (var i = 0; i < attackers.Count && shown < Most && camera is not null; i++)
        {
            var seen = camera.WorldToScreen(attackers[i].Transform.Position + Vector3.UnitY);
            if (EdgeFor(seen, Screen.Size, around) is not { } edge) continue;
            var (mark, arrow) = (marks[shown].Owner.Parent!, arrows[shown]);
            shown++;
            mark.SetActive(true);
            mark.Rect.Position = new Vector3(edge, 0);
            var outward = edge - Screen.Size / 2;
            Point(arrow.Rect, outward);
            arrow.Rect.AnchoredPosition = Vector2.Normalize(outward) * Size * 0.75f;
        }
        for (var i = shown; i < Most; i++) marks[i].Owner.Parent!.SetActive(false);
        ShowBlows(camera, player);
    }

    /// <summary>The enemies after the player, and those that struck them lately without being after them.</summary>
    private void Gather(Strikes? strikes)
    {
        attackers.Clear();
        for (var i = 0; i < Alert.Hunters.Count; i++) attackers.Add(Alert.Hunters[i].Owner);
        for (var i = 0; strikes is not null && i < strikes.Recent.Count; i++)
        {
            var by = strikes.Recent[i].By;
            if (by.Exists() && by.IsActive && by.Tag == Sides.Enemy && !attackers.Contains(by)) attackers.Add(by);
        }
    }

    private void ShowBlows(Camera? camera, SceneObject? player)
    {
        var blows = player?.Get<Strikes>();
        var count = camera is null || blows is null ? 0 : Math.Min(blows.Recent.Count, MostBlows);
        var unit = Canvas.PixelsPerUnitOf(Screen.Size);
        for (var i = 0; i < MostBlows; i++)
        {
            wedges[i].SetActive(i < count);
            if (i >= count) continue;
            var (_, from, at) = blows!.Recent[blows.Recent.Count - 1 - i];
            var way = Bearing(camera!.Transform.Forward, player!.Transform.Position, from);
            wedges[i].Rect.Position = new Vector3(Screen.Size / 2 + way * BlowRing * unit, 0);
            Point(wedges[i].Rect, way);
            wedges[i].Get<Image>()!.Color = Color.White.WithAlpha(1 - (Clock.Time - at) / Strikes.Seconds);
        }
    }
}
