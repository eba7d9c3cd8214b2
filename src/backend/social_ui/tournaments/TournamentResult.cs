/*
 * Shows a finished tournament's place and prize. Display hides the cells of an earlier result,
 * writes the place, and takes a cell for each item and each currency from their pools. OnOkClick
 * runs the action that Display kept and hides the window.
 */
using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>The place that the player finished in, and its prize.</summary>
public sealed class TournamentResult : Component
{
    public Label PlaceLabel = null!;
    public SceneObject CurrencyRoot = null!;
    public SceneObject BundleRoot = null!;
    public PlaceDrawer? Medal;

    /// <summary>The template of a cell. None takes the common one.</summary>
    public Template? RewardPrefab;

    private readonly CellPool<SimpleIcon> LootPool = new();
    private readonly CellPool<SimpleIcon> CurrencyPool = new();
    private Action? OnOkAction;

    public void Display(FinishTournamentResult result, Action? okAction)
    {
        OnOkAction = okAction;
        // Comes before the return below, so a result without a prize shows no old cells.
        CurrencyPool.HideAll();
        LootPool.HideAll();
        PlaceLabel.Text = TournamnetTXTHandler.GetPlaceText(result.Position);
        // The position counts from 1 but Draw from 0, so position 1 becomes 0, the first medal.
        Medal?.Draw(result.Position - 1);
        if (result.Prize is not { } prize) return;

        var cell = RewardPrefab ?? NorvoScriptable.Require<CommonPrefabs>().SimpleIcon;
        foreach (var id in prize.GetItemIDs()) LootPool.Next(cell, BundleRoot).ShowItem(id);
        foreach (var (code, amount) in prize.BundledVirtualCurrencies ?? [])
        {
            CurrencyPool.Next(cell, CurrencyRoot).ShowCurrency(code, amount);
        }
    }

    public void OnOkClick()
    {
        // Without an action the click only hides the window.
        OnOkAction?.Invoke();
        Owner.SetActive(false);
    }
}
