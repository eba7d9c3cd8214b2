namespace Spinhold.Content;

/// <summary>What the plainer looks of models, for when they are seen from afar, have in common.</summary>
public static class Afar
{
    /// <summary>A model's near look and its far one, from a recipe that is told which to make.</summary>
    public static Scenery.Piece Looks(Func<bool, Mesh> model) => new(model(false), model(true));

    /// <summary>Afar, without the faces that face downwards: they stand on the ground, or on another part.</summary>
    public static Mesh Footless(this Mesh mesh, bool far) => far ? mesh.Where(face => face.Normal.Y > -0.5f) : mesh;
}
