/*
 * Sets up the sign-in scene: Build gives the canvas, the AuthContext that names the lobby scene,
 * and the music. Background is a template that LoginTemplates hands over with the forms; it lays
 * moving clouds and a turning wheel on the painted valley.
 */
using Norvo.Context;

namespace Spinhold.Content;

/// <summary>The first thing a player sees.</summary>
public static class LoginScene
{
    public static readonly Template Background = new(nameof(Background), () => Ui.Group(
        Ui.Backdrop(LoginArt.Valley,
            Cloud(520, 72, 130, 37),
            Cloud(1270, 80, 190, 53),
            Ui.Piece(LoginArt.Valley, Brand.Wheel, LoginArt.MillHub.X, LoginArt.MillHub.Y, 180)
                .With(new Turning { DegreesPerSecond = 20 })),
        Ui.Picture(Brand.Logo, 520, 200).At(Anchor.Top, 0, -Gap.Small)));

    public static IEnumerable<SceneObject> Build() =>
    [
        Ui.MainCanvas(),
        new SceneObject(nameof(AuthContext)).With(new AuthContext { LobbyScene = "Lobby" }),
        Music.ThemePlayer(),
    ];

    /// <summary>
    /// Position and width are in the valley picture's own units. The unequal periods, 37 and 53,
    /// keep the two clouds from swaying in step.
    /// </summary>
    private static Image Cloud(float x, float y, float width, float period) =>
        Ui.Piece(LoginArt.Valley, LoginArt.Cloud, x, y, width).With(new Swaying { Reach = new Vector2(48, 0), Period = period });
}
