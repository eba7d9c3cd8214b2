using Spinhold.Content;

namespace Spinhold.Game.Tests;

public sealed class CoinPictureTests : MenuTest
{
    /// <summary>
    /// The wheel, the shop, the prizes and the raid pay the menu's coins, and show them with its crown; the hero screen
    /// counts the menu's gems, which are not the lobby's either.
    /// </summary>
    [Fact]
    public void TheMenuDrawsItsCoinsAndGemsWithPicturesOfItsOwnAndNeverWithTheLobbys()
    {
        Play();
        var held = HeldPictures.All();

        Assert.Empty(HeldPictures.LobbyGold.Append(MoneyIcons.Gem).Intersect(held));
        Assert.Contains(MenuIcons.Gem, held);
        Assert.Superset(new HashSet<Picture>(MenuIcons.CoinPacks), held);
    }
}
