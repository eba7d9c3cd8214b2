namespace Spinhold.Content;

/// <summary>
/// Leads the player to the next step of the quest they follow, from anywhere: a pin in the quest's colour over the place while
/// it is in view, and at the edge of the screen with an arrow towards it while it is not, with the metres left; and a larger
/// dot on the minimap. With no quest under way it leads to the giver of the first quest that is on offer.
/// </summary>
public sealed class WayMark : Component
{
    private const float Size = 48, Above = 2.6f, MetresWidth = 96, MetresHeight = 24;

    public Image pin = null!, arrow = null!;
    public Label metres = null!;
    public SceneObject mark = null!, point = null!;

    /// <summary>Whose HUD the mark keeps out of: the one drawn in immediate mode, or the one on canvases.</summary>
    public bool immediate;

    /// <summary>
    /// Whether the player has come within sight of the place, where no mark at the edge is needed any more: the one over
    /// the place still shows while it is in view, but not the one over a giver.
    /// </summary>
    public bool arrived;

    private Memo<(Vector2 Screen, bool Immediate, bool Keys), Box[]> panels;
    private int shownMetres = -1;
    private MeshView? pinLook;

    /// <summary>Where the way leads now, and for which quest, the one on offer where it leads to a giver.</summary>
    public readonly record struct Goal(Vector3 Place, int Quest);

    /// <summary>The canvas of the mark, and the point that carries its minimap pin, which the player is to hold.</summary>
    public static (SceneObject Canvas, SceneObject Point) Build(bool immediate)
    {
        var point = new SceneObject("WayPoint").Holding(MapPin.Of(MapPin.Way(Palette.Gold), 1));
        var way = new WayMark { immediate = immediate, point = point };
        way.mark = Ui.Node("Way", Size, Size).Holding(
            way.arrow = Ui.Icon(AdventureHudArt.Arrow, 36),
            way.pin = Ui.Icon(QuestHues.Pins[0], Size),
            way.metres = Ui.Small().Strong().Tinted(Palette.Cream).Sized(MetresWidth, MetresHeight)
                .At(Anchor.Top, 0, MetresHeight));
        var canvas = new SceneObject(nameof(WayMark), new RectTransform()).With(new Canvas { Order = -5 }, way).Holding(way.mark);
        return (canvas, way.point);
    }

    /// <summary>
    /// The next step of the followed quest: its place while it is under way, and its giver once it can be handed in. A step
    /// in another scene is reached through the nearest way out, and from down in a pit, every step by the nearest way up
    /// out of it. With no quest held, it is the giver of the quest handed in last, if they have another, or else the giver
    /// of the earliest quest on offer.
    /// </summary>
    public static Goal? For(SceneObject player)
    {
        var goal = Next(player);
        return SunkenFloor.WayUpFrom(player.Transform.Position) is { } up && player.Get<QuestStatC>() is not null
            ? new Goal(up, goal?.Quest ?? 0)
            : goal;
    }

    private static Goal? Next(SceneObject player)
    {
        if (player.Get<QuestStatC>() is not { } log) return null;
        var quest = log.Followed;
        if (quest == 0)
        {
            return (Giver(offered: true, after: log.lastCleared) ?? Giver(offered: true)) is { } next
                ? new Goal(next.Giver.Transform.Position, next.Now.Quest)
                : null;
        }
        if (!log.IsReady(quest))
        {
            // By index: an enumerator of the read-only lists would be made anew each frame.
            for (var i = 0; i < QuestBeacon.All.Count; i++)
            {
                if (QuestBeacon.All[i].quest == quest) return new Goal(QuestBeacon.All[i].Transform.Position, quest);
            }
        }
        else if (Giver(offered: false, quest) is { } giver) return new Goal(giver.Giver.Transform.Position, quest);
        return WayOut(player) is { } door ? new Goal(door, quest) : null;
    }

    /// <summary>Moves the mark out from under the panels together with the metres that stand over it.</summary>
    private static Vector2 Clear(Vector2 point, Box[] panels)
    {
        var unit = Canvas.PixelsPerUnitOf(Screen.Size);
        var lift = new Vector2(0, MetresHeight / 2) * unit;
        var half = new Vector2(MathF.Max(Size, MetresWidth) / 2, (Size + MetresHeight) / 2) * unit;
        return HudPanels.Clear(point + lift, half, panels, Screen.Area) - lift;
    }

    private static bool IsGiver(Vector3 place)
    {
        for (var i = 0; i < QuestMark.All.Count; i++)
        {
            if (QuestMark.All[i].Now.Quest != 0 && QuestMark.All[i].Giver.Transform.Position == place) return true;
        }
        return false;
    }

    /// <summary>
    /// A giver with a quest on offer, the earliest one, or the one who gave <paramref name="after"/>; or the giver to hand a
    /// quest in to.
    /// </summary>
    private static QuestMark? Giver(bool offered, int quest = 0, int after = -1)
    {
        QuestMark? best = null;
        for (var i = 0; i < QuestMark.All.Count; i++)
        {
            var mark = QuestMark.All[i];
            var (about, ready) = mark.Now;
            if (about == 0 || (after >= 0 && Array.IndexOf(mark.Quests, after) < 0)) continue;
            if (offered ? !ready && (best is null || about < best.Now.Quest) : ready && about == quest) best = mark;
        }
        return best;
    }

    private static Vector3? WayOut(SceneObject player)
    {
        Vector3? nearest = null;
        for (var i = 0; i < TeleporterC.Open.Count; i++)
        {
            var here = TeleporterC.Open[i].Transform.Position;
            if (nearest is not { } best || Valley.Apart(here, player.Transform.Position)
                < Valley.Apart(best, player.Transform.Position)) nearest = here;
        }
        return nearest;
    }

    protected override void OnLateFrame()
    {
        var (player, camera) = (GlobalConditionC.Player, Camera.Main);
        var goal = player is null || camera is null || GlobalConditionC.freezeAll ? null : For(player);
        point.SetActive(goal is not null);
        if (goal is not { } way)
        {
            mark.SetActive(false);
            return;
        }

        var hue = QuestHues.Of(way.Quest);
        (pin.Picture, arrow.Color) = (QuestHues.Pins[Math.Clamp(way.Quest, 0, QuestHues.Pins.Length - 1)], hue);
        point.Transform.Position = way.Place;
        (pinLook ??= point.GetInChildren<MeshView>()!).Mesh = MapPin.Way(hue);

        var around = panels.Get((Screen.Size, immediate, HudPanels.KeysShown),
            static hud => HudPanels.Of(hud.Screen, hud.Immediate, hud.Keys));
        var seen = camera!.WorldToScreen(way.Place + Vector3.UnitY * Above);
        var edge = ThreatMarks.EdgeFor(seen, Screen.Size, around);
        var left = (int)MathF.Round(Valley.Apart(player!.Transform.Position, way.Place));
        // A giver in talking distance is in plain sight, and a mark over them would only cover them.
        var giver = IsGiver(way.Place);
        arrived = left < (giver ? QuestMark.Near : QuestBeacon.Near);
        mark.SetActive(!arrived || (edge is null && !giver));
        var at = Clear(edge ?? new Vector2(seen.X, seen.Y), around);
        mark.Rect.Position = new Vector3(at, 0);
        arrow.Owner.SetActive(edge is not null);
        if (edge is { } side)
        {
            var toward = side - Screen.Size / 2;
            arrow.Rect.EulerAngles = new Vector3(0, 0, MathF.Atan2(toward.Y, toward.X) * 180 / MathF.PI - 90);
            arrow.Rect.AnchoredPosition = Vector2.Normalize(toward) * Size * 0.8f;
        }
        if (left != shownMetres) (shownMetres, metres.Text) = (left, Wording.Of("{0} m", left));
    }
}
