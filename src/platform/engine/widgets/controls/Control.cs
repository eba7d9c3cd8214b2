namespace Spinhold.Engine;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>A widget that the player operates. It has no look of its own: a skin follows its <see cref="State"/>.</summary>
public abstract class Control : Widget, IHoverHandler, IPressHandler
{
    public bool Interactable = true;

    private bool hovered, pressed;

    /// <summary>Running, interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.GetRunning<CanvasGroup>() is { Interactable: false }) return false;
            }
            return IsRunning && Interactable;
        }
    }

    public ControlState State =>
        !IsUsable ? ControlState.Disabled : pressed ? ControlState.Pressed : hovered ? ControlState.Hovered : ControlState.Normal;

    public bool IsFocused => Focus.Current == this;

    /// <summary>Whether this frame's keys mean something to the control, while it has the focus.</summary>
    internal virtual bool WantsKeys => Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Space);

    public void OnHover(bool over) => hovered = over;

    public virtual void OnPointerDown(PointerEvent pointer) => pressed = true;

    public void OnPointerUp(PointerEvent pointer) => pressed = false;

    public void OnClick(PointerEvent pointer) => Click();

    /// <summary>Does what a click on the control does, if it is usable.</summary>
    public void Click()
    {
        if (IsUsable) Activate();
    }

    internal virtual void OnKeys() => Click();

    internal virtual void OnFocus(bool focused) { }

    protected virtual void Activate() { }

    protected override void OnDisable()
    {
        hovered = pressed = false;
        if (IsFocused) Focus.Current = null;
    }
}
