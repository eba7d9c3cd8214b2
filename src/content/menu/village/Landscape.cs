namespace Spinhold.Content;

/// <summary>
/// A place with things standing in it. Its picture and its pieces share the coordinates of a 1280 by 720 screen, with y down;
/// a wider or higher window sees more of the surroundings rather than larger things.
/// </summary>
public static class Landscape
{
    /// <summary>The middles of the four plots' ground, by building slot.</summary>
    public static readonly Vector2[] Plots = [new(236, 548), new(502, 420), new(794, 420), new(1046, 548)];

    /// <summary>The slots from the back to the front.</summary>
    public static readonly int[] DrawingOrder = [1, 2, 0, 3];

    private static readonly Vector2 Surroundings = new(220, 120), Whole = Screen.DefaultSize + 2 * Surroundings;

    /// <summary>A picture that reaches from (-220, -120) to (1500, 840).</summary>
    public static Picture Drawn(string name, Action<Pen> draw) => Art.Opaque(Whole.X, Whole.Y, pen =>
    {
        using (pen.At(Surroundings.X, Surroundings.Y)) draw(pen);
    }, name);

    public static SceneObject Of(Picture picture, params IEnumerable<IScenePart> pieces) => Ui.Node(picture.Name, Whole.X, Whole.Y)
        .With(new Image { Picture = picture, BlocksPointer = true }, new WindowCover()).Holding(pieces);

    /// <summary>Puts the middle of a piece on a point.</summary>
    public static T Over<T>(this T piece, Vector2 point) where T : IScenePart
    {
        piece.Owner.Rect.AnchoredPosition = Offset(point);
        return piece;
    }

    /// <summary>Stands a piece on a point, so that it also grows from there.</summary>
    /// <param name="footing">How far the piece's own ground lies above its lower edge.</param>
    public static T Standing<T>(this T piece, Vector2 point, float footing = 0) where T : IScenePart
    {
        piece.Owner.Rect.Pivot = new Vector2(0.5f, footing / piece.Owner.Rect.Height);
        return piece.Over(point);
    }

    /// <summary>One of <see cref="BuildingArt"/>'s pictures on a plot.</summary>
    public static Image Building(int slot, Picture? picture = null) =>
        Ui.Picture(picture, BuildingArt.Width, BuildingArt.Height).Standing(Plots[slot], BuildingArt.Footing);

    /// <summary>A point's distance from the middle, with y up.</summary>
    public static Vector2 Offset(Vector2 point) => (point - Screen.DefaultSize / 2) * new Vector2(1, -1);
}
