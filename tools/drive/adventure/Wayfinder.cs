using System.Globalization;
using Spinhold.Content;

namespace Spinhold.Drive;

/// <summary>
/// Finds the way as somebody who has never played would: by the star that the minimap shows for the quest under way. It
/// holds the forward key and turns the mouse towards the star twice a second, with a jump and a way round when stuck, and
/// knows no more of the valley than that.
/// </summary>
internal sealed class Wayfinder(DrivenGame game)
{
    private const float SecondsPerGlance = 0.5f, LeastHeadway = 0.8f, DetourSeconds = 1.5f, Widening = 45, Widest = 135;

    /// <summary>
    /// The quest places that the minimap shows now, nearest first, as the points at which their stars are drawn.
    /// </summary>
    public static List<Vector3> StarsOnTheMap()
    {
        if (World.FindByType<MinimapCameraC>()?.Owner is not { IsActive: true } map || map.Get<Camera>() is not { } camera)
            return [];
        return [.. World.FindAllByType<MapPin>().Select(pin => pin.Owner)
            .Where(pin => pin.IsActive && pin.Get<MeshView>() is { Mesh: var look, Layers: var layers } && MapPin.IsGoal(look)
                && (layers & camera.Sees) != 0)
            .Select(pin => pin.Transform.Position)
            .OrderBy(star => Valley.Apart(star, map.Transform.Position))];
    }

    /// <summary>
    /// Where the HUD's way mark leads, as the bearing it shows and the metres it reads: at the edge of the screen, the way
    /// from the middle to it round the compass; in view, the turn that would bring it to the middle.
    /// </summary>
    public static (float Bearing, float Metres)? WayOnTheScreen()
    {
        if (World.FindByType<WayMark>() is not { } way || Camera.Main is not { } camera) return null;
        if (!way.mark.IsActive) return way.arrived ? (camera.Transform.EulerAngles.Y, 0) : null;
        var offset = way.mark.Rect.Position.AsVector2() - Screen.Size / 2;
        var focal = Screen.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var turn = way.arrow.Owner.IsActive ? MathF.Atan2(offset.X, offset.Y) : MathF.Atan2(offset.X, focal);
        var metres = float.Parse(way.metres.Text.Split(' ')[0], CultureInfo.InvariantCulture);
        return (camera.Transform.EulerAngles.Y + float.RadiansToDegrees(turn), metres);
    }

    /// <summary>Walks until the nearest star's place is in sight, and answers with the seconds it took.</summary>
    public float Seek(float seconds) => Walk(seconds, QuestBeacon.Near, "the minimap shows no quest place", () =>
        StarsOnTheMap() is [var star, ..] && Wayfarer.Hero.Transform.Position is var here
            ? (Compass.Bearing(here, star), Valley.Apart(star, here))
            : null);

    /// <summary>Walks by the way mark until it reads so few metres, and answers with the seconds it took.</summary>
    public float Follow(float seconds, float within) => Walk(seconds, within, "no mark shows the way", WayOnTheScreen);

    private float Walk(float seconds, float within, string lost, Func<(float Bearing, float Metres)?> look)
    {
        var (began, before, hero) = (Clock.Time, default(Vector3), Wayfarer.Hero);
        var (detour, detourUntil) = (0f, 0f);
        InputFeed.Press(Key.W);
        try
        {
            while (true)
            {
                if (!hero.IsActive) throw new CommandFailure($"fell after {Clock.Time - began:0} s");
                if (look() is not var (bearing, way)) throw new CommandFailure(lost);
                if (way < within) break;
                if (Clock.Time - began > seconds) throw new CommandFailure($"still {way:0} m from the mark after {seconds:0} s");
                var here = hero.Transform.Position;
                if (Vector3.Distance(here, before) < LeastHeadway)
                {
                    // Round whatever is in the way, first one way and then the other, as far as it takes.
                    detour = detour > 0 ? -detour : MathF.Min(-detour + Widening, Widest);
                    detourUntil = Clock.Time + DetourSeconds;
                    InputFeed.Press(Key.Space);
                }
                else InputFeed.Release(Key.Space);
                if (Clock.Time >= detourUntil) detour = 0;
                before = here;
                Wayfarer.TurnTo(here + Compass.Toward(bearing + detour));
                game.Pass(SecondsPerGlance);
            }
        }
        finally
        {
            InputFeed.Release(Key.W);
            InputFeed.Release(Key.Space);
            game.DeliverInput();
        }
        return Clock.Time - began;
    }
}
