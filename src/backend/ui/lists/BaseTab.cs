namespace Norvo.UI;

/// <summary>One tab of a tab bar: a toggle that hands its object to an action when it is switched on.</summary>
public abstract class BaseTab<T> : Component
{
    public Label Title = null!;

    private T? tabObject;

    public T? TabObject
    {
        get => tabObject;
        set
        {
            tabObject = value;
            Title.Text = value?.ToString();
        }
    }

    public Action<T>? SelectAction { get; set; }

    public Toggle Toggle => field ??= Owner.Require<Toggle>();

    public void SetSelectAction(Action<T>? action) => SelectAction = action;

    /// <summary>Takes its place in a bar. A tab that starts on selects its object at once.</summary>
    public void Join(ToggleGroup bar, T value, Action<T> select, bool startsOn)
    {
        Toggle.IsOn = false;
        Toggle.Group = bar;
        TabObject = value;
        SetSelectAction(select);
        Toggle.IsOn = startsOn;
    }

    protected override void OnCreate() => Toggle.Changed += OnToggleChanged;

    protected override void OnDestroy() => Toggle.Changed -= OnToggleChanged;

    private void OnToggleChanged(bool isOn)
    {
        if (isOn) SelectAction?.Invoke(tabObject!);
    }
}
