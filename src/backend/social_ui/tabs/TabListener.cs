namespace Norvo.UI;

/// <summary>Says which tab its toggle stands for.</summary>
public abstract class TabMarker<TType> : Component where TType : struct, Enum
{
    public TType TabType;

    public TType GetTabType() => TabType;
}

/// <summary>Tells a window which of its tabs the player has chosen.</summary>
public abstract class TabListener<TType> : Component where TType : struct, Enum
{
    /// <summary>Each carries a toggle and a <see cref="TabMarker{TType}"/>.</summary>
    public SceneObject[] AllTabs = [];

    public event Action<TType>? OnTabSelected;

    public TType ActiveTab { get; private set; }

    public void OnToggleSelected(bool isOn)
    {
        if (!isOn || Array.Find(AllTabs, tab => tab.Require<Toggle>().IsOn) is not { } chosen) return;
        ActiveTab = chosen.Require<TabMarker<TType>>().GetTabType();
        OnTabSelected?.Invoke(ActiveTab);
    }

    protected override void OnCreate()
    {
        foreach (var tab in AllTabs) tab.Require<Toggle>().Changed += OnToggleSelected;
    }

    protected override void OnDestroy()
    {
        foreach (var tab in AllTabs) tab.Get<Toggle>()?.Changed -= OnToggleSelected;
    }
}
