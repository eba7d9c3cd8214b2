/*
 * Spawns one CurrencyItem per chosen balance at start, then passes each currency update to all
 * items, which pick out their own code. The balances come from the module's cache when
 * PreloadCurrency is set, and from a request otherwise. The subscription lasts from OnStart to
 * OnDestroy.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

public enum DisplayOptions { ALL, SELECTED }

/// <summary>The bar of balances. It is built once and then follows the currency module.</summary>
public sealed class CurrencyPanel : Component
{
    public DisplayOptions DisplayOption;
    public string[] SelectedCurrencies = [];

    private readonly List<CurrencyItem> CurrenciesUI = [];

    private ICurrency Currencies => field ??= NorvoModule.Get<NorvoCurrency>();

    protected override void OnStart()
    {
        Currencies.OnCurrencyUpdated += OnCurrencyUpdated;
        if (!NorvoScriptable.Require<AuthData>().PreloadCurrency) Currencies.GetCurrencies(OnCurrenciesGet);
        else
        {
            SpawnItems(GetSelectedCurrencies(Currencies.CacheCurrencies ?? []));
            // The cached rows are shown at once, and a doubtful cache is then corrected by a
            // second read.
            if (Currencies.IsDoubtful) Currencies.GetCurrencies(OnCurrenciesReadAgain);
        }
    }

    protected override void OnDestroy() => Currencies.OnCurrencyUpdated -= OnCurrencyUpdated;

    /// <summary>
    /// With SELECTED, balances A = 5 and B = 7 and only A in SelectedCurrencies, just A gets a row.
    /// ALL ignores that list.
    /// </summary>
    private IEnumerable<KeyValuePair<string, int>> GetSelectedCurrencies(Dictionary<string, int> balances) =>
        balances.Where(balance => DisplayOption == DisplayOptions.ALL || SelectedCurrencies.Contains(balance.Key));

    private void SpawnItems(IEnumerable<KeyValuePair<string, int>> balances)
    {
        foreach (var (code, amount) in balances)
        {
            var item = NorvoScriptable.Require<CurrencyPrefabs>().CurrencyItem.Instantiate(Owner).Require<CurrencyItem>();
            item.Display(code, amount);
            CurrenciesUI.Add(item);
        }
    }

    private void OnCurrenciesGet(NorvoGetCurrenciesResult result)
    {
        if (result.IsSuccess) SpawnItems(GetSelectedCurrencies(result.Currencies));
    }

    /// <summary>
    /// Updates existing rows instead of spawning, which would double them. A currency that has no
    /// row yet gets none here.
    /// </summary>
    private void OnCurrenciesReadAgain(NorvoGetCurrenciesResult result)
    {
        if (!result.IsSuccess) return;
        foreach (var (code, amount) in result.Currencies) CurrenciesUI.ForEach(item => item.UpdateCurrency(code, amount));
    }

    private void OnCurrencyUpdated(NorvoUpdateCurrencyResult result) =>
        CurrenciesUI.ForEach(item => item.UpdateCurrency(result.CurrencyCode, result.CurrentValue));
}
