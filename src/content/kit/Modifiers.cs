namespace Spinhold.Content;

/// <summary>Modifiers for what a widget is called, holds and looks like. Each returns what it was given.</summary>
public static class Modifiers
{
    private const float TallestText = 360;

    public static T Named<T>(this T part, string name) where T : IScenePart
    {
        part.Owner.Name = name;
        return part;
    }

    public static T Inactive<T>(this T part) where T : Component
    {
        part.Owner.SetActive(false);
        return part;
    }

    public static T Holding<T>(this T part, params IEnumerable<IScenePart> children) where T : Component
    {
        part.Owner.Holding(children);
        return part;
    }

    public static T With<T>(this T part, params ReadOnlySpan<Component> components) where T : Component
    {
        part.Owner.With(components);
        return part;
    }

    /// <summary>Adds a component that is made from the widget, and returns that component instead.</summary>
    public static TAdded Adding<T, TAdded>(this T part, Func<T, TAdded> make) where T : IScenePart where TAdded : Component =>
        part.Owner.Add(make(part));

    /// <summary>Puts one of the <see cref="Skins"/> behind the children, in place of any earlier one.</summary>
    public static T On<T>(this T part, Picture? skin) where T : IScenePart
    {
        part.Ensure<Image>().Picture = skin;
        return part;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Lets these keys press the button while nothing covers it.</summary>
    public static Button OnKey(this Button button, params Key[] keys)
    {
        button.Shortcuts = keys;
        return button;
    }

    public static T Disabled<T>(this T control) where T : Control
    {
        control.Interactable = false;
        return control;
    }

    /// <summary>Breaks into lines. In a column it grows as high as they need, short of pushing a dialog off the screen.</summary>
    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        if (label.Owner.Get<LayoutItem>() is { FitHeight: true } rules) rules.MaxSize.Y = TallestText;
        return label;
    }

    /// <summary>Reads bold, colour and size tags. Never for text from a player or the server, unless it is escaped.</summary>
    public static Label Marked(this Label label)
    {
        label.UsesMarkup = true;
        return label;
    }

    /// <summary>Bold and outlined: for numbers, and for text over a picture.</summary>
    public static Label Strong(this Label label)
    {
        var size = label.Style.Size;
        label.Style = new(size, Bold: true) { Outline = 1 + size / 18, Shadow = size / 14, EdgeColor = Palette.Outline };
        return label;
    }

    /// <summary>Half as large again, for the one word or number that a screen is about.</summary>
    public static Label Enlarged(this Label label)
    {
        label.Style = new TextStyle(label.Style.Size * 1.5f);
        return label.Strong();
    }

    /// <summary>Pops in each time it is shown.</summary>
    public static T Entering<T>(this T part) where T : IScenePart
    {
        part.Owner.With(new Entrance { Fading = part.Ensure<CanvasGroup>(), Growing = part.Owner.Rect });
        return part;
    }

    internal static T Ensure<T>(this IScenePart part) where T : Component, new() => part.Owner.Get<T>() ?? part.Owner.Add<T>();
}
