/*
 * Holds an on/off state that clicks and code both change through one setter, which also drives the
 * group.
 */
namespace Spinhold.Engine;

/// <summary>A switch. It reports every change, whether the player or code made it.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
            if (isOn) field?.SwitchOffOthers(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            // The others report off before this one reports on.
            if (value) Group?.SwitchOffOthers(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>
    /// In a group this gives true even when already on, so the setter returns early.
    /// </summary>
    protected override void Activate() => IsOn = !IsOn || Group is not null;

    protected override void OnDestroy() => Group = null;
}
