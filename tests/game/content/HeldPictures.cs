using Spinhold.Content;

namespace Spinhold.Game.Tests;

/// <summary>The pictures of the scenes now loaded, shown or hidden.</summary>
internal static class HeldPictures
{
    /// <summary>Every picture of the lobby's gold, a currency that neither the campaign nor its menu pays.</summary>
    public static readonly Picture[] LobbyGold =
        [MoneyIcons.Coin, MoneyIcons.Coins, MoneyIcons.Pouch, MoneyIcons.Sack, MoneyIcons.Vault];

    public static HashSet<Picture> All() =>
        [.. World.Roots.SelectMany(root => root.GetAllInChildren<Image>()).Select(image => image.Picture).OfType<Picture>()];
}
