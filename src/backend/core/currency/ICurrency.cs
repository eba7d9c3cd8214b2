namespace Norvo;

/// <summary>The player's balances, and the packs that top them up.</summary>
public interface ICurrency
{
    /// <summary>One balance has changed or was read again.</summary>
    event Action<NorvoUpdateCurrencyResult>? OnCurrencyUpdated;

    /// <summary>The balances as last read; none before the first read and after a sign-out.</summary>
    Dictionary<string, int>? CacheCurrencies { get; }

    /// <summary>A change went unanswered, so the cached balances may be wrong until they are read again.</summary>
    bool IsDoubtful { get; }

    void GetCurrencies(Action<NorvoGetCurrenciesResult>? callback = null);
    void AddUserCurrency(int amount, string code, Action<NorvoUpdateCurrencyResult>? callback = null);
    void DecreaseUserCurrency(int amount, string code, Action<NorvoUpdateCurrencyResult>? callback = null);
    void GetPacks(Action<NorvoGetPacksResult>? callback = null);
    void GetPacksByTag(string tag, Action<NorvoGetPacksResult>? callback = null);

    /// <summary>Answers before the new balances arrive.</summary>
    void GrantPack(string packID, Action<NorvoGrandPackResult>? callback = null);
}
