namespace Spinhold.Journeys;

/// <summary>What a player does on the way to the menu and in it.</summary>
public static class MenuSteps
{
    public static void EnterMenu(this Driver player) => player.Do("scene Lobby", "click LoadGame", "scene 00_Menu", "wait 1");

    public static int Number(this Driver player, string preference) => (int)float.Parse(player.Do($"pref {preference}"));

    /// <summary>Buys a pack, such as "BuyCoins2", up to its collect popup.</summary>
    public static void BuyPack(this Driver player, string pack) =>
        player.Do(
            "click ShowShop", $"click {pack}", "see Nothing is charged", "click ConfirmPurchase", "see Collect", "wait 0.5");
}
