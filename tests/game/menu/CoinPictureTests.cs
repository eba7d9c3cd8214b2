using Spinhold.Content;

namespace Spinhold.Game.Tests;

public sealed class CoinPictureTests : MenuTest
{
    /// <summary>The wheel, the shop, the prizes and the raid pay the menu's coins, and show them with its crown.</summary>
    [Fact]
    public void TheMenuDrawsItsCoinsWithItsOwnCoinAndNeverWithTheLobbysGold()
    {
        Play();
        var held = HeldPictures.All();

        Assert.Empty(HeldPictures.LobbyGold.Intersect(held));
        Assert.Superset(new HashSet<Picture>(MenuIcons.CoinPacks), held);
    }
}
