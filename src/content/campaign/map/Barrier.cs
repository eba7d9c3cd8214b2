namespace Spinhold.Content;

/// <summary>On a lock: disables the button that it lies over, for the pointer and the keyboard alike.</summary>
public sealed class Barrier : Component
{
    public Button Barred = null!;

    protected override void OnEnable() => Barred.Interactable = false;

    protected override void OnDisable() => Barred.Interactable = true;
}
