namespace Spinhold.Engine;

/// <summary>A triangle of one colour. It is seen from the side its <see cref="Normal"/> points to.</summary>
/// <param name="Glows">Keeps its full colour in any light.</param>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color Color, bool Glows = false)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Vector3 Center => (A + B + C) / 3;

    /// <summary>The first, second or third corner.</summary>
    public Vector3 Corner(int which) => which switch { 0 => A, 1 => B, _ => C };

    public bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-14f;

    public Face Transformed(in Matrix4x4 matrix) =>
        this with { A = Vector3.Transform(A, matrix), B = Vector3.Transform(B, matrix), C = Vector3.Transform(C, matrix) };

    public Face Flipped() => this with { B = C, C = B };

    /// <summary>The same triangle, turned over if need be so that it is seen from this direction.</summary>
    public Face Facing(Vector3 direction) => Vector3.Dot(Vector3.Cross(B - A, C - A), direction) < 0 ? Flipped() : this;
}
