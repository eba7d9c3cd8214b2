namespace Spinhold.Engine;

public sealed class Button : Control
{
    private static readonly List<Button> Running = [];

    /// <summary>The keys that click the button while the pointer could reach it.</summary>
    public Key[] Shortcuts = [];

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

    private static bool IsCalled(Button button) => Array.Exists(button.Shortcuts, static key => Input.WasPressed(key));
}
