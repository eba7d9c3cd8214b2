namespace Spinhold.Engine;

/// <summary>The pointer in window pixels from the bottom left, and how far it has moved since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>
/// A component that wants pointer events makes its object's rectangle a target. Each event goes from the topmost
/// target up to the nearest object that handles that kind, and there to every such component.
/// </summary>
public interface IPointerHandler;

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool over);
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press is over: the button was let go, or a drag of something else took over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and let go on this same object.</summary>
    void OnClick(PointerEvent pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(Vector2 notches);
}
