using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>The scene's window manager: one instance per template, made on first show and brought back afterwards.</summary>
public sealed class UIView : Component
{
    public const string InstanceName = "UIView(Object)";
    public const string CanvasTag = "CanvasMain";
    public const string CanvasPath = "UI/CanvasMain";

    private static UIView? instance;

    private readonly Dictionary<int, SceneObject> WindowsDictionary = [];
    private SceneObject? rootWindow;

    public static UIView Instance =>
        instance.Exists() ? instance : instance = World.Add(new SceneObject(InstanceName)).Add<UIView>();

    public static SceneObject RootCanvas => Instance.RootWindow;

    private SceneObject RootWindow => rootWindow.Exists() ? rootWindow : rootWindow = World.FindByTag(CanvasTag) ?? NewCanvas();

    public static SceneObject ShowWindow(Template template) => Instance.ShowOrCreateWindows(template.Id, template);

    /// <summary>For example <c>ShowWindow((ShopPrefabs shop) => shop.ItemsShop)</c>.</summary>
    public static SceneObject ShowWindow<TTable>(Func<TTable, Template> window) where TTable : TemplateTable, new() =>
        ShowWindow(window(NorvoScriptable.Require<TTable>()));

    public static void HideWindow(Template template) => Instance.HideWindow(template.Id);

    public static void HideAll() => Instance.HideAllWindows();

    /// <summary>The template's window, if it has been shown in this scene and not destroyed since.</summary>
    public static SceneObject? GetInstance(Template template) => Instance.GetInstance(template.Id);

    private static SceneObject NewCanvas() =>
        (Resources.Load<Template>(CanvasPath) ?? NorvoScriptable.Require<CommonPrefabs>().Canvas).Instantiate();

    private SceneObject ShowOrCreateWindows(int id, Template template)
    {
        if (GetInstance(id) is { } window)
        {
            window.MoveToLastSibling();
            window.SetActive(true);
            return window;
        }

        // Remembered before it comes to life, so that a window can already hide itself while it is being enabled.
        WindowsDictionary[id] = window = template.Build();
        window.SetParent(RootWindow);
        return window;
    }

    private void HideWindow(int id)
    {
        if (GetInstance(id) is { } window) window.SetActive(false);
        else Log.Info("Window not found");
    }

    private void HideAllWindows()
    {
        foreach (var id in WindowsDictionary.Keys.ToList()) HideWindow(id);
    }

    private SceneObject? GetInstance(int id) =>
        WindowsDictionary.GetValueOrDefault(id) is { IsDestroyed: false } window ? window : null;
}
