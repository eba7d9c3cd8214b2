/*
 * Checks that purchases are granted once, to their buyer, across popups, restarts and faults in
 * the store's ledger. Buy presses a shop button and confirms the payment; the grant then waits for
 * a popup to be collected. The ledger, purchases.json, keeps what the store has yet to see
 * reported as granted, and Play makes the store offer that again.
 */
using Norvo;

namespace Spinhold.Game.Tests;

public sealed class PurchaseTests : MenuTest
{
    private static StandInStore Store => (StandInStore)Commerce.Store;
    private static IAPManager Shop => World.FindByType<IAPManager>()!;
    private static bool OffersCoins => Hub.Panels[HubPanel.CoinCollect].IsActive;

    [Fact]
    public void PurchasesWaitForAPopupAndAreEachGrantedOnce()
    {
        Play();
        // Opens the shield popup first, so the purchases below have to queue behind it.
        Economy.ShieldsOffer(1);
        Buy(() => Shop.BuySpins(2));
        Buy(() => Shop.BuyCoins(0));
        Buy(() => Shop.BuyCoins(6));
        Assert.Equal((5000, 15f), (Holdings.Coins, Holdings.Energy));

        World.FindByType<Shield>()!.SendForCalculate();
        Pass(0.3f);
        World.FindByType<Spins>()!.SendForCalculate();
        Pass(0.1f);
        Economy.Addcoins();
        Pass(0.1f);

        Play();
        Assert.True(Economy.IsIdle);
        // Pack 0 brings 2000 coins and the spins 100 energy; BuyCoins(6) adds no coins.
        Assert.Equal((7000, 115f, 1), (Holdings.Coins, Holdings.Energy, Holdings.Shields));
    }

    [Fact]
    public void AnUncollectedPurchaseComesBackForItsBuyerOnly()
    {
        Play();
        Buy(() => Shop.BuyCoins(1));

        Play(player: "bob");
        Assert.False(OffersCoins);

        Play();
        Assert.True(OffersCoins);
        Economy.Addcoins();
        EnterMenu();
        Assert.Equal((11_000, false), (Holdings.Coins, OffersCoins));
    }

    [Fact]
    public void APurchaseThatTheStoreRepeatsIsNotGrantedAgain()
    {
        Play();
        Buy(() => Shop.BuyCoins(0));
        // A folder in the way of the store's ledger makes it miss the report.
        var obstacle = Directory.CreateDirectory(Path.Combine(DataFolder.Path, "purchases.json.new"));
        Economy.Addcoins();
        obstacle.Delete();
        // The purchase is collected but still listed, so the store will repeat it at the next
        // start.
        Assert.Contains("coins2000", File.ReadAllText(Path.Combine(DataFolder.Path, "purchases.json")));

        Play();

        // A second grant would make this 9000. The repeat is only reported back, which empties the
        // ledger.
        Assert.Equal((7000, false), (Holdings.Coins, OffersCoins));
        Assert.Equal("[]", File.ReadAllText(Path.Combine(DataFolder.Path, "purchases.json")));
    }

    [Fact]
    public void ADamagedLedgerIsSetAsideAndTheStoreStillSells()
    {
        var ledger = Path.Combine(Folder, "phone", "purchases.json");
        // JSON broken off in the middle of a string, put in place before the store first reads it.
        File.WriteAllText(ledger, "[{\"ProductId\": \"coins");

        Play();
        Buy(() => Shop.BuyCoins(0));

        Assert.Equal("[{\"ProductId\": \"coins", File.ReadAllText(ledger + ".damaged1"));
        Assert.Contains("coins", File.ReadAllText(ledger));
    }

    [Fact]
    public void FlasksPayOnlyOnceTheBackendHasTakenThem()
    {
        Play();
        Succeed<NorvoPurchaseItemResult>(done => Items.PurchaseItem("101", "GO", 300, done));
        Wire.Refuse("ConsumeItem");
        Hub.GetItems();
        Pass(0.1f);
        // The refused consumption must pay nothing, or the flask could be used again.
        Assert.Equal(15, Holdings.Energy);

        // Two requests overlap before either is answered, yet the one flask pays its 10 only once.
        Hub.GetItems();
        Hub.GetItems();
        Pass(0.1f);
        Assert.Equal((25, 25), (Economy.energy, Stored().Energy));
    }

    private void Buy(Action press)
    {
        press();
        // Pressing only begins a purchase; it has to be confirmed before time passes.
        Store.Confirm();
        Pass(0.1f);
    }
}
