namespace Spinhold.Engine;

public sealed partial class Mesh
{
    /// <summary>
    /// A plainer look with fewer faces, for afar; the same mesh where none can go. Corners are merged into a neighbour, the
    /// cheapest first, for as long as every corner it had lies within this distance of the new surface, and the new surface
    /// lies no farther in front of the planes of the faces it stands for, so that no hollow fills. An open edge, or one where
    /// two colours meet, moves only along itself and stays as near. No face turns over or is left without area, and a part
    /// never vanishes: a small one grows plainer, down to a single face or four.
    /// </summary>
    public Mesh Simplified(float error) => new EdgeCollapse(faces, error).Run() is { } kept ? new Mesh(kept) : this;
}
