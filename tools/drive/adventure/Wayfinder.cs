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
            .Where(pin => pin.IsActive && pin.Get<MeshView>() is { Mesh: var look, Layers: var layers } && look == MapPin.Goal
                && (layers & camera.Sees) != 0)
            .Select(pin => pin.Transform.Position)
            .OrderBy(star => Valley.Apart(star, map.Transform.Position))];
    }

    /// <summary>Walks until the nearest star's place is in sight, and answers with the seconds it took.</summary>
    public float Seek(float seconds)
    {
        var (began, before, hero) = (Clock.Time, default(Vector3), Wayfarer.Hero);
        var (detour, detourUntil) = (0f, 0f);
        InputFeed.Press(Key.W);
        try
        {
            while (true)
            {
                if (!hero.IsActive) throw new CommandFailure($"fell after {Clock.Time - began:0} s");
                if (StarsOnTheMap() is not [var star, ..]) throw new CommandFailure("the minimap shows no quest place");
                var way = Valley.Apart(star, hero.Transform.Position);
                if (way < QuestBeacon.Near) break;
                if (Clock.Time - began > seconds) throw new CommandFailure($"still {way:0} m from the star after {seconds:0} s");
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
                Wayfarer.TurnTo(here + Compass.Toward(Compass.Bearing(here, star) + detour));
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
