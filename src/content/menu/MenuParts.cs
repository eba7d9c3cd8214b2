namespace Spinhold.Content;

/// <summary>The menu's components that several of its screens wire or call. Each is placed by the screen it belongs to.</summary>
public sealed class MenuParts
{
    public UIGlobal Hub { get; } = new();
    public WheelGameManager Economy { get; } = new();
    public WheelManager Wheel { get; } = new();
    public IAPManager Store { get; } = new();
    public ContextDock ContextDock { get; } = new();
    public SceneFader Fader { get; } = new();
    public CardManager Roster { get; } = new() { cards = HeroCards.All };
    public UIManager Selection { get; } = new();

    /// <summary>Moves between the main screen, the roster and a card.</summary>
    public CanvasAnimationControl Pages { get; } = new() { Anim = new Animator() };

    /// <summary>The icons to which won coins and energy fly.</summary>
    public Image Purse { get; set; } = null!;
    public Image Battery { get; set; } = null!;

    /// <summary>Gives the hub one of its <see cref="HubPanel"/>s, hidden unless the menu begins with it.</summary>
    public SceneObject Panel(int position, IScenePart panel, bool shown = false)
    {
        panel.Owner.SetActive(shown);
        return Hub.Panels[position] = panel.Owner;
    }

    /// <summary>Gives the hub one of its <see cref="HubText"/>s.</summary>
    public Label Text(int position, Label text) => Hub.Alltext[position] = text;
}
