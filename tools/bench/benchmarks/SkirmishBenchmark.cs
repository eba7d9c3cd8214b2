/*
 * Builds one scene of hills, rocks, enemies and a circling runner, then times it without a window.
 * The first step is timed together with the building of the scene and counts as loading, so it
 * stays out of the frame figures. Every object but the ground is placed by the same height formula
 * that shapes the ground mesh, so the two must change together.
 */
using System.Diagnostics;

namespace Spinhold.Bench;

/// <summary>Physics, navigation and AI alone: enemies of all three kinds after a runner, on rocky hills.</summary>
internal sealed class SkirmishBenchmark() : Benchmark("skirmish")
{
    private const int Enemies = 30;
    private const int Rocks = 300;
    private const int Cells = 60;
    private const float CellSize = 2;

    private static readonly Template Shot = new("Shot", () => new SceneObject("Shot").With(
        new SphereCollider { IsTrigger = true }, new BulletStatusC(), new BulletShotC { Speed = 8, duration = 0.5f }));

    public override void Run(Report report)
    {
        using var game = new BenchGame(windowed: false);
        var loading = Stopwatch.StartNew();
        World.Add(new SceneObject("Skirmish")
            .Holding(Hills(), Somewhere(new CharacterController(), new StatusC { immortal = true }, new Runner()))
            .Holding(Enumerable.Range(0, Rocks).Select(_ => Somewhere(new BoxCollider { Size = new(1, 4, 1) })))
            .Holding(Enumerable.Range(0, Enemies).Select(Enemy)));
        GameLoop.Step(Clock.PhysicsStep);
        report.Figure("loading, with the first frame", loading.Elapsed.TotalMilliseconds, "ms", atMost: 1000);

        // Frames without a window are over before the runtime has optimised their code, so the first round is thrown away.
        game.Measure();
        var fight = game.Measure();
        report.Figure("logic, median", fight.FrameMedianMs, "ms");
        report.Figure("logic, 99th percentile", fight.LogicP99Ms, "ms", atMost: 2);
        report.Figure("allocated per frame", fight.BytesPerFrame, "bytes", atMost: 4095);
    }

    private static Vector3 Ground(float x, float z) => new(x, MathF.Sin(x * 0.2f) * MathF.Cos(z * 0.15f), z);

    private static SceneObject Hills()
    {
        const int Row = Cells + 1;
        // Numbers the grid points row by row and centres them: with 60 cells of size 2, both axes
        // run from -60 to 60, which leaves a margin round the objects placed within 35 of the
        // middle.
        var grid = Enumerable.Range(0, Row * Row).Select(i => new Vector2(i % Row - Cells / 2, i / Row - Cells / 2) * CellSize);
        // A cell is named by its lowest corner, so the last column and last row are left out. The
        // highest index kept is 3658, whose opposite corner 3658 + 61 + 1 = 3720 is the last of
        // the 61 * 61 points.
        var corners = Enumerable.Range(0, Cells * Row).Where(i => i % Row < Cells);
        return new SceneObject("Hills").With(new MeshCollider
        {
            Vertices = [.. grid.Select(at => Ground(at.X, at.Y))],
            Triangles = [.. corners.SelectMany(i => new[] { i, i + Row, i + 1, i + 1, i + Row, i + Row + 1 })],
        });
    }

    private static SceneObject Enemy(int number)
    {
        // The remainder deals the kinds out in turn, so 30 enemies make ten of each.
        EnemyAi ai = (number % 3) switch { 0 => new AIsetC(), 1 => new AIsetAdvanceC(), _ => new AiNavMesh() };
        (ai.bulletPrefab, ai.detectRange) = (Shot, 90);
        return Somewhere(new CharacterController(), new StatusC(), new MonGravity(), ai);
    }

    private static SceneObject Somewhere(params ReadOnlySpan<Component> parts)
    {
        var place = Ground(Dice.Range(-35f, 35), Dice.Range(-35f, 35)) + Vector3.UnitY;
        // The last component names the object, so callers put the telling one at the end: an enemy
        // is named after its AI.
        return new SceneObject(parts[^1].GetType().Name, new Transform { LocalPosition = place }).With(parts);
    }

    private sealed class Runner : Component
    {
        protected override void OnCreate() => Owner.Tag = Sides.Player;

        /// <summary>
        /// At speed 4 with the heading turning half a radian a second, the unhindered path is a
        /// circle of radius 4 / 0.5 = 8. The constant -1 presses the body down onto the slopes.
        /// </summary>
        protected override void OnFrame() => Owner.Require<CharacterController>()
            .Move(new Vector3(MathF.Cos(Clock.Time / 2), -1, MathF.Sin(Clock.Time / 2)) * 4 * Clock.Delta);
    }
}
