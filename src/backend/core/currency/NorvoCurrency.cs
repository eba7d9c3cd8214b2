using Norvo.Playfab;
using Norvo.Scriptable;

namespace Norvo;

/// <inheritdoc cref="ICurrency"/>
public class NorvoCurrency : NorvoModule, ICurrency
{
    private const string CatalogID = NorvoConstants.CurrencyCatalogID;

    private IFabCurrency FubCurrency = null!;
    private IFabItems FabProducts = null!;
    private AuthData AuthData = null!;

    public event Action<NorvoUpdateCurrencyResult>? OnCurrencyUpdated;

    public Dictionary<string, int>? CacheCurrencies { get; private set; }

    public bool IsDoubtful { get; private set; }

    public int GetFromCache(string code) => CacheCurrencies?.GetValueOrDefault(code) ?? 0;

    public void GetCurrencies(Action<NorvoGetCurrenciesResult>? callback = null) => FubCurrency.GetUserCurrencies(reply =>
    {
        ParseCurrency(reply.VirtualCurrency);
        IsDoubtful = false;
        callback?.Invoke(new(true, reply, default, reply.VirtualCurrency));
    }, OnError(callback));

    public void AddUserCurrency(int amount, string code, Action<NorvoUpdateCurrencyResult>? callback = null) =>
        FubCurrency.AddPlayerCurrerncy(code, amount, OnChanged(code, callback), OnError(callback));

    public void DecreaseUserCurrency(int amount, string code, Action<NorvoUpdateCurrencyResult>? callback = null) =>
        FubCurrency.DecreasePlayerCurrerncy(code, amount, OnChanged(code, callback), OnError(callback));

    public void GetPacks(Action<NorvoGetPacksResult>? callback = null) => FindPacks(_ => true, callback);

    public void GetPacksByTag(string tag, Action<NorvoGetPacksResult>? callback = null) =>
        FindPacks(pack => pack.Tag == tag, callback);

    public void GrantPack(string packID, Action<NorvoGrandPackResult>? callback = null) =>
        FabProducts.GrandBundle(packID, CatalogID, OnPlainReply(callback, (GrantItemsToUserResult reply) =>
        {
            if (reply.ItemGrantResults is [{ Result: true }, ..]) GetPacks(Granted);
            else Fail(callback, SimpleError.FailedToGrandPack());

            void Granted(NorvoGetPacksResult offer)
            {
                var pack = offer.IsSuccess ? offer.Packs.Find(pack => pack.PackID == packID) : null;
                ChangeRequest(pack?.Currencies.Keys.ToArray() ?? []);
                callback?.Invoke(new(true, default, packID));
            }
        }), OnError(callback));

    /// <summary>
    /// Reads the balances again and reports these codes; after a failed read, with their old amounts, which are then
    /// in doubt.
    /// </summary>
    public void ChangeRequest(params string[] codes) => GetCurrencies(read =>
    {
        IsDoubtful |= !read.IsSuccess;
        foreach (var code in codes) OnCurrencyUpdated?.Invoke(Balance(code));
    });

    /// <summary>Reads the balances again after a change that went unanswered; they stay in doubt until a read succeeds.</summary>
    public void Doubt(params string[] codes)
    {
        IsDoubtful = true;
        ChangeRequest(codes);
    }

    /// <summary>Catches up with a reward that the backend has paid out, if it has a currency map.</summary>
    public void RefreshAfter(PrizeObject? prize)
    {
        if (prize?.BundledVirtualCurrencies is { } currencies) ChangeRequest([.. currencies.Keys]);
    }

    protected override void Init()
    {
        FubCurrency = FabExecuter.Get<FabCurrency>();
        FabProducts = FabExecuter.Get<FabItems>();
        AuthData = NorvoScriptable.Require<AuthData>();
        Get<NorvoAuth>().OnLoginEvent += OnUserLogined;
    }

    protected override void OnLogout() => CacheCurrencies = null;

    private void ParseCurrency(Dictionary<string, int>? balances) => CacheCurrencies = balances;

    private NorvoUpdateCurrencyResult Balance(string code) => new(true, default, code, GetFromCache(code));

    // The balances are read even after a refusal, which may well have come from a stale cache.
    private OnExecuted OnChanged(string code, Action<NorvoUpdateCurrencyResult>? callback) => reply =>
        GetCurrencies(OnStep(callback, (NorvoGetCurrenciesResult _) =>
        {
            if (reply.Error is { } error) Fail(callback, SimpleError.FromTemplate(error));
            else Announce(Balance(code), OnCurrencyUpdated, callback);
        }));

    private void FindPacks(Func<CurrencyPack, bool> wanted, Action<NorvoGetPacksResult>? callback) =>
        FabProducts.GetCatalogItems(CatalogID, reply =>
        {
            var packs = reply.Catalog.Select(entry => new CurrencyPack(entry));
            callback?.Invoke(new(true, default, [.. packs.Where(wanted)]));
        }, OnError(callback));

    private void OnUserLogined(NorvoLoginResult login)
    {
        if (login.IsSuccess && AuthData.PreloadCurrency) ParseCurrency(login.Result.InfoResultPayload.UserVirtualCurrency);
    }
}
