namespace Spinhold.Engine;

public sealed class Button : Control
{
    private static readonly List<Button> Running = [];

    /// <summary>A key that clicks the button while the pointer could reach it.</summary>
    public Key Shortcut;

    /// <summary>A second such key, for a button that both goes on and goes back.</summary>
    public Key OtherShortcut;

    public event Action? Clicked;

    public bool HasAction => Clicked is not null;

    /// <summary>The topmost usable button whose shortcut was pressed in this frame.</summary>
    internal static Button? FindShortcut() =>
        Running.Exists(IsCalled) ? Focus.UsableControls().OfType<Button>().LastOrDefault(IsCalled) : null;

    protected override void Activate() => Clicked?.Invoke();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
    }

    private static bool IsCalled(Button button) =>
        Input.WasPressed(button.Shortcut) || Input.WasPressed(button.OtherShortcut);
}
