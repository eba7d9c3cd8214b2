namespace Spinhold.Engine;

/// <summary>Settings that hold for an object and everything below it.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha = 1;

    /// <summary>When off, the controls below are disabled.</summary>
    public bool Interactable = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksPointer = true;
}
