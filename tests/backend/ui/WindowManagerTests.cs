/*
 * Follows windows made from bare templates through showing, hiding, destroying and a change of
 * scene. UIView finds a window by its template, so the same two template objects are used
 * throughout.
 */
using Norvo.UI;

namespace Spinhold.Backend.Tests;

public sealed class WindowManagerTests : BackendTest
{
    [Fact]
    public void A_template_has_one_window_per_scene_which_comes_to_the_front_and_is_made_anew_once_destroyed()
    {
        Resources.Register(UIView.CanvasPath, () => new Template("canvas", () => Blank().With(new Canvas())));
        Scenes.Register(new SceneDefinition(0, "Next", () => []));
        var (shop, bag) = (new Template("shop", Blank), new Template("bag", Blank));

        var first = UIView.ShowWindow(shop);
        UIView.ShowWindow(bag);
        UIView.HideWindow(shop);
        Assert.False(first.IsActive);
        Assert.Same(first, UIView.ShowWindow(shop));
        Assert.True(first.IsActive);
        // Shop was opened first but shown again last, so it now follows bag among the children,
        // which puts it in front.
        Assert.Equal(["bag", "shop"], UIView.RootCanvas.Children.Select(window => window.Name));

        first.Destroy();
        // The step lets the destruction and, below, the scene change take effect before UIView is
        // asked again.
        GameLoop.Step(0);
        Assert.True(UIView.ShowWindow(shop).IsActive);

        Scenes.Load("Next");
        GameLoop.Step(0);
        Assert.Null(UIView.GetInstance(bag));
        Assert.True(UIView.ShowWindow(bag).IsActive);
    }

    private static SceneObject Blank() => new("blank", new RectTransform());
}
