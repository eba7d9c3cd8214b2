namespace Spinhold.Content;

public static partial class Ui
{
    internal static readonly Color Dusk = Palette.Night.Shade(1.5f).WithAlpha(0.68f);

    /// <summary>A small window, as high as its content, that carries a <typeparamref name="T"/>.</summary>
    /// <param name="close">What the close button and Escape call; by default they hide the window.</param>
    public static SceneObject Dialog<T>(
        string title, Func<T, IEnumerable<IScenePart>> content, float width = 560, Func<T, Action>? close = null)
        where T : Component, new() =>
        Wired<T>(owner => Modal(Frame(Title(title), content(owner)).Wide(width)).Closable(close?.Invoke(owner))).Owner;

    /// <summary>A large window of a fixed size, in which a list or another child grows.</summary>
    public static SceneObject Window<T>(
        string title, Func<T, IEnumerable<IScenePart>> content, float width = 1000, float height = 640,
        Func<T, Action>? close = null) where T : Component, new() =>
        Wired<T>(owner => Modal(Frame(Title(title), content(owner)).Sized(width, height)).Closable(close?.Invoke(owner))).Owner;

    /// <summary>A column on a panel, with the title's ribbon as its last child. Enter presses its primary button.</summary>
    public static SceneObject Frame(Label title, params IEnumerable<IScenePart> content)
    {
        var panel = Panel(content);
        foreach (var look in panel.GetAllInChildren<ButtonLook>().Where(look => look.IsPrimary))
        {
            look.Owner.Require<Button>().OnKey(Key.Enter);
        }
        var layout = panel.Require<LayoutGroup>();
        layout.Padding = layout.Padding with { Top = 60 };
        panel.Rect.AnchoredPosition = new Vector2(0, -Gap.Medium);
        return panel.Holding(Ribbon(title).At(Anchor.Top, 0, 26));
    }

    /// <summary>Dims and blocks the whole screen behind its child 0, which eases in at every showing.</summary>
    public static SceneObject Modal(IScenePart panel)
    {
        var screen = Covering("Window").With(new ColorBlock { Color = Dusk, BlocksPointer = true });
        var entrance = new Entrance { Fading = screen.Add<CanvasGroup>(), Growing = panel.Owner.Rect, Sound = Sounds.WindowOpen };
        return screen.With(entrance).Holding(panel);
    }

    /// <summary>Gives a <see cref="Modal"/> a close button, as its panel's last child, which Escape presses too.</summary>
    public static SceneObject Closable(this SceneObject window, Action? close = null)
    {
        window.Children[0].Holding(IconButton(Glyphs.Close, close ?? (() => window.SetActive(false)), Palette.Danger)
            .OnKey(Key.Escape).At(Anchor.TopRight, Gap.Small, 14));
        return window;
    }
}
