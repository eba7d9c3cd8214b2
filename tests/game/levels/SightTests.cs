/*
 * Tests sight by geometry alone, without running the game. RowsOf sorts the scenery's raised faces
 * into strips by z, StandingPlaces yields a grid of spots where a hero fits, and IsHidden draws
 * lines from each spot to the nine camera positions. Meets decides whether a line crosses a face.
 * The same Row width must be used for filing faces and for looking them up.
 */
using Spinhold.Content;

namespace Spinhold.Game.Tests;

/// <summary>Wherever a hero can stand in a level, the camera that follows it sees it over the scenery.</summary>
public sealed class SightTests
{
    /// <summary>
    /// Spacing is the step of the grid of places, and Row the depth of a strip in z.
    /// </summary>
    private const float Spacing = 0.7f, HeroRadius = 0.5f, Chest = 1.1f, Row = 0.5f;

    // The camera eases after the hero, and so trails it by about this much as it runs.
    private const float Lag = 0.8f;

    /// <summary>
    /// Three shifts in x times three in z give nine cameras, the middle one having no lag.
    /// </summary>
    private static readonly Vector3[] Cameras =
    [
        .. from x in new[] { -Lag, 0, Lag }
           from z in new[] { -Lag, 0, Lag }
           select LevelStage.CameraOffset + new Vector3(x, 0, z),
    ];

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, LevelPlans.All.Count)];

    [Theory, MemberData(nameof(Levels))]
    public void NoSceneryStandsBetweenTheCameraAndTheHero(int level)
    {
        var (route, plan) = (new LevelScene(level).Route, LevelPlans.All[level]());
        var diorama = new Diorama(route, plan.Biome);
        var rows = RowsOf(diorama.Build());

        var hidden = StandingPlaces(route, diorama).Where(place => IsHidden(rows, place)).ToList();

        Assert.True(
            hidden.Count == 0, $"The hero is hidden at {hidden.Count} places, such as {string.Join(", ", hidden.Take(5))}.");
    }

    private static IEnumerable<Vector3> StandingPlaces(Route route, Diorama diorama)
    {
        // Both folds start at zero, so the box includes the origin, and it is widened by 12 on
        // each side. Places off the way are sorted out below.
        var (least, most) = (route.Clearings.Aggregate(Vector3.Zero, (a, c) => Vector3.Min(a, c.Center)) - new Vector3(12),
            route.Clearings.Aggregate(Vector3.Zero, (a, c) => Vector3.Max(a, c.Center)) + new Vector3(12));
        for (var x = least.X; x < most.X; x += Spacing)
        {
            for (var z = least.Z; z < most.Z; z += Spacing)
            {
                var place = new Vector3(x, 0, z);
                // Walkable is negative on the way, so a place must lie more than 0.8 inside its
                // edge: the hero's radius and 0.3 to spare.
                if (route.Walkable(place) < -HeroRadius - 0.3f
                    && diorama.Obstacles.All(obstacle => Vector3.Distance(obstacle, place) > Diorama.ObstacleRadius + HeroRadius))
                {
                    yield return place;
                }
            }
        }
    }

    /// <summary>The scenery's faces that rise from the ground, by the strip along x in which they lie.</summary>
    private static Dictionary<int, List<Face>> RowsOf(SceneObject land)
    {
        // Corners are taken as the mesh holds them, with no transform applied, so they must
        // already be in the land's coordinates. Faces that stay at or below 0.3 are dropped as
        // ground. Single throws unless exactly one child is called Scenery.
        var faces = land.Children.Single(child => child.Name == "Scenery").GetAllInChildren<MeshView>()
            .SelectMany(view => view.Mesh.Faces)
            .Where(face => MathF.Max(face.A.Y, MathF.Max(face.B.Y, face.C.Y)) > 0.3f);
        var rows = new Dictionary<int, List<Face>>();
        foreach (var face in faces)
        {
            var low = MathF.Min(face.A.Z, MathF.Min(face.B.Z, face.C.Z));
            var high = MathF.Max(face.A.Z, MathF.Max(face.B.Z, face.C.Z));
            // A face is filed under each strip it touches: from z 0.4 to 1.2 it goes into 0, 1 and
            // 2. Floor matters below zero, where -0.2 belongs to strip -1 and a plain cast would
            // give 0.
            for (var row = (int)MathF.Floor(low / Row); row <= (int)MathF.Floor(high / Row); row++)
            {
                if (!rows.TryGetValue(row, out var list)) rows[row] = list = [];
                list.Add(face);
            }
        }
        return rows;
    }

    /// <summary>
    /// Whether the line from the camera to the hero's chest meets a face on the way, wherever the camera trails.
    /// </summary>
    private static bool IsHidden(Dictionary<int, List<Face>> rows, Vector3 place)
    {
        var chest = place + Vector3.UnitY * Chest;
        return Cameras.Any(offset =>
        {
            var camera = place + offset;
            var first = (int)MathF.Floor(MathF.Min(chest.Z, camera.Z) / Row);
            var last = (int)MathF.Floor(MathF.Max(chest.Z, camera.Z) / Row);
            // A face that the line crosses shares a strip with it, so looking only at the strips
            // between both ends misses none. A face in several strips may be tested more than
            // once, which does not change the answer.
            return Enumerable.Range(first, last - first + 1).Any(row =>
                rows.TryGetValue(row, out var faces) && faces.Exists(face => Meets(face, chest, camera)));
        });
    }

    /// <summary>
    /// Solves for the crossing of a line and a triangle: u and v place it within the face, and the
    /// last quotient tells how far along the line it lies.
    /// </summary>
    private static bool Meets(Face face, Vector3 from, Vector3 to)
    {
        var (way, ab, ac) = (to - from, face.B - face.A, face.C - face.A);
        var p = Vector3.Cross(way, ac);
        var det = Vector3.Dot(ab, p);
        // A determinant near zero means that the line runs parallel to the face. Its sign is not
        // looked at, so a face hides the hero from either side.
        if (MathF.Abs(det) < 1e-9f) return false;
        var t = from - face.A;
        var u = Vector3.Dot(t, p) / det;
        if (u is < 0 or > 1) return false;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(way, q) / det;
        // Beyond u + v = 1 lies the other half of the parallelogram: u 0.7 and v 0.6 miss the
        // triangle though each is below 1.
        if (v < 0 || u + v > 1) return false;
        // The share runs from 0 at the chest to 1 at the camera. The first hundredth is left out,
        // so a face touching the chest itself does not count.
        return Vector3.Dot(ac, q) / det is > 0.01f and < 1;
    }
}
