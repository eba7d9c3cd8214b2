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

    public static SceneObject Of(Picture picture, params IEnumerable<IScenePart> pieces) =>
        Ui.Node(picture.Name, Whole.X, Whole.Y)
            .With(new Image { Picture = picture, BlocksPointer = true }, new WindowCover()).Holding(pieces);

    /// <summary>Puts the middle of a piece on a point.</summary>
    public static T Over<T>(this T piece, Vector2 point) where T : IScenePart
    {
        piece.Owner.Rect.AnchoredPosition = (point - Screen.DefaultSize / 2) * new Vector2(1, -1);
        return piece;
    }

    /// <summary>Stands a piece on a point, so that it also grows from there.</summary>
    public static T Standing<T>(this T piece, Vector2 point) where T : IScenePart
    {
        piece.Owner.Rect.Pivot = Anchor.Bottom;
        return piece.Over(point);
    }

    /// <summary>One of <see cref="BuildingArt"/>'s pictures, which is placed by its ground and grows from there.</summary>
    public static Image Building(Picture? picture = null)
    {
        var building = Ui.Picture(picture, BuildingArt.Width, BuildingArt.Height);
        building.Rect.Pivot = new Vector2(0.5f, BuildingArt.Footing / BuildingArt.Height);
        return building;
    }
}
