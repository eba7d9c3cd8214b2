/*
 * Gives physics tests their scene builders and a tolerant comparison of vectors. Block and Terrain
 * go through Place, and Floor through Block, so whatever is built enters the world the same way.
 */
namespace Spinhold.Engine.Tests;

public abstract class PhysicsTest : EngineTest
{
    protected static T Place<T>(T component, Vector3 at, params ReadOnlySpan<Component> others) where T : Component
    {
        var owner = new SceneObject(typeof(T).Name).With(component).With(others);
        // The position is set before the owner joins the world, so the object does not first
        // appear at the origin.
        owner.Transform.Position = at;
        World.Add(owner);
        return component;
    }

    protected static BoxCollider Block(Vector3 center, Vector3 size) => Place(new BoxCollider { Size = size }, center);

    /// <summary>
    /// The centre lies half the thickness down, which puts the top at y = 0.
    /// </summary>
    protected static BoxCollider Floor(float size = 400) => Block(new(0, -0.5f, 0), new(size, 1, size));

    /// <summary>A square of triangles around the origin, one unit to the cell.</summary>
    protected static void Terrain(int size, Func<float, float, float> height)
    {
        var row = size + 1;
        var vertices = Enumerable.Range(0, row * row).Select(i => new Vector2(i % row - size / 2, i / row - size / 2));
        // The last row and column start no cell. With size 10 a row has 11 vertices, and the first
        // cell gets the triangles 0, 11, 1 and 1, 11, 12, which face up.
        var corners = Enumerable.Range(0, size * row).Where(i => i % row < size);
        Place(new MeshCollider
        {
            Vertices = [.. vertices.Select(at => new Vector3(at.X, height(at.X, at.Y), at.Y))],
            Triangles = [.. corners.SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 })],
        }, default);
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}");
}
