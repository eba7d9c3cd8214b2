using Norvo.Core;

namespace Norvo.UI;

/// <summary>The directory of clans, and the search for one by its name.</summary>
public sealed class ClanSearchForm : ClanPart
{
    public InputField SearchInput = null!;
    public BaseScroller Scroller = null!;

    private OrderedDictionary<string, string> CurrentList = [];

    public void OnSearch()
    {
        Scroller.Clear();
        if (SearchInput.Text.Length == 0) Clan.GetClanList(Show);
        else Clan.SearchClanByName(SearchInput.Text, Show);
    }

    protected override void OnCreate() => Scroller.OnSpawn += OnItemSpawn;

    protected override void OnEnable() => OnSearch();

    protected override void OnDisable() => SearchInput.Text = "";

    protected override void OnDestroy() => Scroller.OnSpawn -= OnItemSpawn;

    // A search that finds nothing also takes away what an earlier one has brought in the meantime.
    private void Show(GetClanListResult result)
    {
        CurrentList = result.IsSuccess ? result.Clans : [];
        Scroller.SpawnItems(Prefabs.ClanSearchResult, CurrentList.Count);
    }

    private void OnItemSpawn(SceneObject row, int index)
    {
        var (clanID, name) = CurrentList.GetAt(index);
        row.Require<ClanSearchResult>().Display(clanID, name);
    }
}
