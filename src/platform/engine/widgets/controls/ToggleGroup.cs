namespace Spinhold.Engine;

/// <summary>Keeps at most one of its toggles on. A click never switches that one off; code may.</summary>
public sealed class ToggleGroup : Widget
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffOthers(Toggle chosen)
    {
        foreach (var other in Members.FindAll(member => member != chosen)) other.IsOn = false;
    }
}
