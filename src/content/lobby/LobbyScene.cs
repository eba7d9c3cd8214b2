/*
 * Puts together the lobby's scene objects: the canvas with the square, the reward shower, the
 * object that carries the session's components, and the music. Square lays moving pieces and two
 * heroes over the painted backdrop, with Piece tying each to that picture.
 */
using Norvo.Context;

namespace Spinhold.Content;

/// <summary>The town square, from which every window opens and the game starts.</summary>
public static class LobbyScene
{
    /// <summary>
    /// Indices into HeroModels.Portraits, so they depend on the order of that list.
    /// </summary>
    private const int Knight = 6, Wizard = 11;

    public static IEnumerable<SceneObject> Build() =>
    [
        Ui.MainCanvas().Holding(Square()),
        RewardShower.Build(),
        new SceneObject(nameof(LobbyContext))
            .With(new LobbyContext { LoginScene = "Login" }, new SessionRenewal { LobbyScene = "Lobby" }),
        Music.ThemePlayer(),
    ];

    /// <summary>
    /// The heroes' x of 664 and 1056 are the picture's middle less and plus 196, where DrawMarket
    /// paints their shadows; move them together.
    /// </summary>
    private static SceneObject Square() => Ui.Backdrop(SquareArt.Square,
        Piece(LoginArt.Cloud, 660, 150, 130).With(new Swaying { Reach = new Vector2(40, 0), Period = 41 }),
        Piece(SquareArt.Balloon, 1090, 160, 64).With(new Swaying { Reach = new Vector2(6, 12), Period = 9 }),
        Piece(Brand.Wheel, SquareArt.WheelHub.X, SquareArt.WheelHub.Y, 104).With(new Turning { DegreesPerSecond = 24 }),
        Piece(HeroModels.Portraits[Knight], 664, 522, 148),
        Piece(HeroModels.Portraits[Wizard], 1056, 516, 160));

    private static Image Piece(Picture picture, float x, float y, float width) =>
        Ui.Piece(SquareArt.Square, picture, x, y, width);
}
