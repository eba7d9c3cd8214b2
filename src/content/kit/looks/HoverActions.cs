namespace Spinhold.Content;

/// <summary>Tells when the pointer comes onto a widget and when it leaves.</summary>
public sealed class HoverActions : Component, IHoverHandler
{
    public Action Entered = null!, Left = null!;

    public void OnHover(bool over) => (over ? Entered : Left)();

    protected override void OnDisable() => Left();
}
