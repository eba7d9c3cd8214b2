/*
 * Binds one list row to a box and reports that box when the row's toggle turns on. Configurate
 * supplies the box and SetSelectAction the receiver; both belong before SetToggleValue, since the
 * toggle's handler reads them at the moment of the change.
 */
namespace Norvo.UI;

/// <summary>An owned loot box that can be picked.</summary>
public sealed class LootBoxSlot : Component
{
    public Image Icon = null!;
    public Label? Title;

    private NorvoInventoryItem Box = null!;
    private Action<NorvoInventoryItem>? SelectAction;

    private Toggle Toggle => field ??= Owner.GetInChildren<Toggle>()!;

    public void Configurate(NorvoInventoryItem box, ToggleGroup group)
    {
        Box = box;
        Icon.Picture = Sprites.OfItem(box.ID);
        Title?.Text = box.DisplayName;
        Toggle.IsOn = false;
        Toggle.Group = group;
    }

    public void SetSelectAction(Action<NorvoInventoryItem>? action) => SelectAction = action;

    public void SetToggleValue(bool isOn) => Toggle.IsOn = isOn;

    protected override void OnCreate() => Toggle.Changed += OnToggleChanged;

    private void OnToggleChanged(bool isOn)
    {
        // Turning off reports nothing, so the receiver keeps its last box.
        if (isOn) SelectAction?.Invoke(Box);
    }
}
