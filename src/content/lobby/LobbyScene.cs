using Norvo.Context;

namespace Spinhold.Content;

/// <summary>The town square, from which every window opens and the game starts.</summary>
public static class LobbyScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Ui.MainCanvas().Holding(Ui.Backdrop(LoginArt.Valley)),
        new SceneObject(nameof(LobbyContext)).With(new LobbyContext { LoginScene = "Login" }),
    ];
}
