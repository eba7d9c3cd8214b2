using Norvo.UI;
using Spinhold.Content;

namespace Spinhold.Backend.Tests;

/// <summary>Runs the game's own windows for a player who has signed in.</summary>
public abstract class ScreenTest : BackendTest
{
    protected string Enter(string player = "alice")
    {
        GameContent.Register();
        return SignIn(player);
    }

    /// <summary>Opens a window and lets it read its data.</summary>
    protected T Open<T>(Template window) where T : Component
    {
        var shown = UIView.ShowWindow(window).Require<T>();
        GameLoop.Step(0);
        Settle();
        GameLoop.Step(0);
        return shown;
    }

    protected static IEnumerable<T> Shown<T>(Component within) where T : Component =>
        within.Owner.GetAllInChildren<T>().Where(part => part.Owner.IsActive);
}
