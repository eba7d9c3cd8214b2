namespace Norvo.Playfab;

/// <summary>Reads and changes the player's balances.</summary>
public interface IFabCurrency
{
    void AddPlayerCurrerncy(string currency, int amount, OnExecuted? onReply, OnFailure? onError);
    void DecreasePlayerCurrerncy(string currency, int amount, OnExecuted? onReply, OnFailure? onError);
    void GetUserCurrencies(Action<GetUserInventoryResult>? onReply, OnFailure? onError);
}

public class FabCurrency : FabExecuter, IFabCurrency
{
    public void AddPlayerCurrerncy(string currency, int amount, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.AddCurrencyMethod, new { Currency = currency, Amount = amount }, onReply, onError);

    public void DecreasePlayerCurrerncy(string currency, int amount, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.DecreaseCurrencyMethod, new { Currency = currency, Amount = amount }, onReply, onError);

    public void GetUserCurrencies(Action<GetUserInventoryResult>? onReply, OnFailure? onError) =>
        Call("GetUserInventory", new { }, onReply, onError);
}
