/// <summary>A place whose immediate-mode window opens with "e" while the player stands in its trigger.</summary>
public abstract class Counter : Component, ITriggerEnter, ITriggerExit
{
    public GuiSkin skin = null!;

    /// <summary>What the prompt lies on.</summary>
    public Picture? button;

    /// <summary>Listens to the key itself, rather than being opened by a message.</summary>
    public bool activateSelf = true;

    public SceneObject? player;
    public bool enter, menu;

    protected InventoryC Bag => player!.Require<InventoryC>();

    protected abstract string Prompt { get; }

    public void OnEnter(Collider other)
    {
        if (other.Owner.Tag == Sides.Player) (player, enter) = (other.Owner, true);
    }

    public void OnExit(Collider other) => enter &= other.Owner.Tag != Sides.Player;

    public void OnOffMenu()
    {
        if (!player.Exists()) player = GlobalConditionC.mainPlayer;
        if (player is null) return;
        GamePause.Toggle(ref menu);
        GlobalConditionC.interacting = menu;
        Reset();
    }

    /// <summary>Goes back to the window's first page.</summary>
    protected abstract void Reset();

    protected abstract void DrawWindow();

    protected override void OnFrame()
    {
        if (enter && activateSelf && GamePause.IsCalledBy(Key.E) && !GlobalConditionC.freezePlayer) OnOffMenu();
    }

    protected override void OnGui()
    {
        if (menu) DrawWindow();
        else if (enter && activateSelf && !GlobalConditionC.freezePlayer) UsePrompt.Draw(skin, button, Prompt);
    }
}
