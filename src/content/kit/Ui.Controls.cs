namespace Spinhold.Content;

public static partial class Ui
{
    private const float FieldHeight = 48, BarHeight = 28;

    /// <summary>A line to type in, named after the setting that holds it.</summary>
    public static InputField Input(string name, string placeholder = "", bool password = false, int limit = 256)
    {
        var (text, hint) = (Body(), Body(placeholder).Tinted(Palette.Muted.WithAlpha(0.7f)));
        text.MinScale = 1;
        var view = Node("View").Fill(new Insets(Gap.Medium, 0))
            .Holding(text.Aligned(Anchor.Left).Fill(), hint.Aligned(Anchor.Left).Fill())
            .Add(new InputView { Label = text, Placeholder = hint.Owner, Color = Palette.Gold });
        view.SelectionColor = Palette.Blue.WithAlpha(0.7f);
        var owner = Node(name, 280, FieldHeight).On(Skins.Field).Holding(view);
        return owner.With(new ControlLook { Ring = Ring(owner) })
            .Add(new InputField { View = view, IsPassword = password, CharacterLimit = limit });
    }

    /// <summary>A switch; child 0 is its caption.</summary>
    public static Toggle Toggle(string caption, bool on = false, Action<bool>? changed = null)
    {
        var (light, knob) = (Node("Light").Fill(4).On(Skins.FillOf(Palette.Go)), Icon(Skins.Knob, 36).At(Anchor.Left));
        var owner = Row(Body(caption), Node("Switch", 64, 32).On(Skins.Track).Holding(light, knob))
            .Named(Operations.Name(changed, caption)).Padded(Gap.Small, 0).High(FieldHeight);
        owner.With(new SwitchLook { Light = light.Require<Image>(), Knob = knob.Rect, Ring = Ring(owner) });
        return Switching(owner, on, changed);
    }

    /// <summary>One choice of a <see cref="Tabs"/> bar; child 0 is its caption.</summary>
    public static Toggle Tab(string caption, Action<bool>? changed = null) => Tab(Body(caption), changed);

    public static Toggle Tab(Label caption, Action<bool>? changed = null)
    {
        var width = MathF.Max(136, MathF.Ceiling(caption.Strong().PreferredWidth) + 2 * Gap.Large);
        var owner = Node(caption.Text.Length > 0 ? caption.Text : "Tab", width, FieldHeight)
            .Holding(caption.Fill(new Insets(12, 2, 12, 10)));
        owner.With(new ButtonLook { Face = owner.Add<Image>(), Ring = Ring(owner), Color = Palette.Raised });
        return Switching(owner, false, changed);
    }

    /// <summary>A bar of tabs. The first starts on unless another does; no handler hears of that.</summary>
    public static ToggleGroup Tabs(params Toggle[] tabs)
    {
        var group = Row(tabs).Named("Tabs").Spaced(Gap.Small).Add<ToggleGroup>();
        foreach (var tab in tabs) tab.Group = group;
        if (tabs.Length > 0 && !tabs.Any(tab => tab.IsOn)) tabs[0].IsOn = true;
        return group;
    }

    /// <summary>A value from 0 to 1 that the player drags.</summary>
    public static Slider Slider(string name, float value = 0, Action<float>? changed = null)
    {
        var (fill, knob) = (Filling(Palette.Gold), Icon(Skins.Knob, 40));
        var owner = Node(name, 280, FieldHeight).Holding(
            Node("Track").Fill(new Insets(Gap.Small, 12)).On(Skins.Track).Holding(fill),
            Node("Travel").Fill(new Insets(20, 0)).Holding(knob));
        var slider = owner.With(new ControlLook { Ring = Ring(owner) })
            .Add(new Slider { Fill = fill, Handle = knob.Rect, Value = value });
        slider.Changed += changed;
        return slider;
    }

    /// <summary>A gauge. Child 0 is its filling, child 1 the caption if it has one.</summary>
    public static Slider Progress(Color? color = null, Label? caption = null, float value = 0)
    {
        var fill = Filling(color ?? Palette.Go);
        return Gauge(fill, caption).Add(new Slider { Fill = fill, Interactable = false, Value = value });
    }

    /// <summary>The groove round a <see cref="Filling"/> whose amount code sets itself.</summary>
    public static SceneObject Gauge(Image filling, Label? caption = null)
    {
        var gauge = Node("Gauge", 240, BarHeight).On(Skins.Track).With(new CanvasGroup { BlocksPointer = false });
        gauge.Holding(filling);
        return caption is null ? gauge : gauge.Holding(caption.Strong().Tinted(Palette.Cream).Fill(new Insets(Gap.Small, 0)));
    }

    public static Image Filling(Color color) => Node("Filling").Fill(4).Add(new Image { Picture = Skins.FillOf(color) });

    private static Toggle Switching(SceneObject owner, bool on, Action<bool>? changed)
    {
        var toggle = owner.Add(new Toggle { IsOn = on });
        // While a template is being built, its components are not ready to be told.
        if (changed is not null) toggle.Changed += Tell;
        return toggle;

        void Tell(bool isOn)
        {
            if (World.Roots.Contains(owner.Root)) changed(isOn);
        }
    }
}
