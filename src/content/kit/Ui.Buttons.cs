namespace Spinhold.Content;

public static partial class Ui
{
    private const float ButtonHeight = 56;

    /// <summary>The one thing the screen wants the player to do. In a window, Enter presses it.</summary>
    public static Button Primary(string caption, Action? action, Picture? icon = null)
    {
        var button = Button(caption, action, Palette.Go, icon);
        button.Owner.Require<ButtonLook>().IsPrimary = true;
        return button;
    }

    public static Button Secondary(string caption, Action? action, Picture? icon = null) =>
        Button(caption, action, Palette.Energy, icon);

    public static Button Quiet(string caption, Action? action, Picture? icon = null) =>
        Button(caption, action, ButtonFaces.Quiet, icon);

    public static Button Danger(string caption, Action? action, Picture? icon = null) =>
        Button(caption, action, Palette.Danger, icon);

    /// <summary>A button of any colour. Child 0 is its caption, child 1 its icon if it has one.</summary>
    public static Button Button(string caption, Action? action, Color color, Picture? icon = null) =>
        Button(Heading(caption), action, color, icon is null ? null : Icon(icon));

    /// <summary>A button whose caption and icon are settings of a component, such as a price.</summary>
    public static Button Button(Label caption, Action? action, Color color, Image? icon = null)
    {
        var margin = new Insets(icon is null ? Gap.Medium : 50, 2, Gap.Medium, 10);
        var width = MathF.Max(144, MathF.Ceiling(caption.Strong().PreferredWidth) + margin.Size.X + Gap.Medium);
        var button = Chunky(Operations.Name(action, caption.Text), action, color, width, ButtonHeight);
        button.Holding(caption.Fill(margin));
        return icon is null ? button : button.Holding(icon.Sized(32, 32).At(Anchor.Left, Gap.Medium, 3));
    }

    /// <summary>A square button whose child 0 is its picture.</summary>
    public static Button IconButton(Picture icon, Action? action, Color? color = null, float size = ButtonHeight) =>
        Chunky(Operations.Name(action, icon.Name), action, color ?? ButtonFaces.Quiet, size, size)
            .Holding(Icon(icon).Fill(new Insets(size * 0.18f, size * 0.16f, size * 0.18f, size * 0.16f + 6)));

    /// <summary>Makes any picture, card or text a button that swells under the pointer.</summary>
    public static Button Pressable(IScenePart face, Action? action)
    {
        var owner = face.Owner.Named(Operations.Name(action, face.Owner.Name));
        return Acting(owner.With(new SwellLook { Ring = Ring(owner) }), action);
    }

    /// <summary>Makes a whole row of a list a button. It swells only a little, to stay inside the list.</summary>
    public static Button PressableRow(IScenePart row, Action? action)
    {
        var button = Pressable(row, action);
        button.Owner.Require<SwellLook>().Reach = 0.008f;
        return button;
    }

    /// <summary>A small text that can be clicked.</summary>
    public static Button Link(string caption, Action action) =>
        Pressable(Small(caption).Tinted(Palette.Ice).High(Gap.Huge), action);

    /// <summary>An operation with its argument; the button is named after both, as in "Build0".</summary>
    public static Action Call<T>(Action<T> operation, T argument) => Operations.Bind(operation, argument);

    private static Button Chunky(string name, Action? action, Color color, float width, float height)
    {
        var owner = Node(name, width, height);
        return Acting(owner.With(new ButtonLook { Face = owner.Add<Image>(), Ring = Ring(owner), Color = color }), action);
    }

    private static Button Acting(SceneObject owner, Action? action)
    {
        var button = owner.Add<Button>();
        if (action is not null) button.Clicked += action;
        return button;
    }

    private static Image Ring(SceneObject control) => control.Add(new Image { Picture = Skins.Focus, Enabled = false });
}
