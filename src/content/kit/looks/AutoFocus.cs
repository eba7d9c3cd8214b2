namespace Spinhold.Content;

/// <summary>Gives its control the keyboard at every showing.</summary>
public sealed class AutoFocus : Component
{
    protected override void OnEnable() => Focus.Current = Owner.Require<Control>();
}
