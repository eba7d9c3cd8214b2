/*
 * Tests what the client does with owned items: consuming, equipping, custom data, filtering and
 * opening loot boxes. Own signs in and grants an item, and the tests then work with the instance
 * ID it returns, not the catalog ID. Several tests compare the cache with a fresh read, because a
 * change on the server does not show in the cache until the inventory is read again.
 */
using Norvo;
using Norvo.Example;

namespace Spinhold.Backend.Tests;

public class InventoryTests : BackendTest
{
    [Fact]
    public void OnlyTheCountedFormOfConsumingRaisesTheEvent()
    {
        var flask = Own("101");
        Inventory.OnItemConsumed += _ => Note("event");

        // The flask starts with 10 uses. The form without a count takes one and raises no event,
        // the second takes 3 of 9 and does, and the third asks for 7 of 6 and fails without an
        // event.
        Inventory.ConsumeItem(flask, result => Note($"{result.CountLeft} left"));
        Inventory.ConsumeItem(flask, 3, result => Note($"{result.CountLeft} left"));
        Inventory.ConsumeItem(flask, 7, result => Note($"{result.IsSuccess}"));

        AssertHeard("9 left", "6 left", "event", "False");
        // The cache still shows the 10 from before, while the read by category below fetches the 6
        // that are left.
        Assert.Equal(10, Inventory.GetInventoryItemFromCache(flask)!.Count);
        var shop = Succeed<GetInventoryResult>(done => Inventory.GetInventoryByCategory("Shop", done));
        Assert.Equal(6, Assert.Single(shop.ConsumableItems).Count);
    }

    [Fact]
    public void EquippingShowsAfterTheNextRead()
    {
        var sword = Own("sword_iron");
        Inventory.OnItemEquiped += _ => Note("on");
        Inventory.OnItemUnEquiped += _ => Note("off");

        Inventory.EquipItem(sword, _ => Note("callback"));
        AssertHeard("on", "callback");
        Assert.Empty(Inventory.GetInventoryFromCache().EquippedItems);
        Assert.Equal(sword, Assert.Single(Succeed<GetInventoryResult>(Inventory.GetInventory).EquippedItems).InventoryID);

        Inventory.UnEquipItem(sword, _ => Note("callback"));
        // An instance the player does not own is refused, and no event is raised for it.
        Inventory.EquipItem("not mine", result => Note($"{result.Error.ErrorCode}"));
        AssertHeard("off", "callback", "1210");
        Assert.Empty(Succeed<GetInventoryResult>(Inventory.GetInventory).EquippedItems);
    }

    [Fact]
    public void AnInstancesOwnRecordReplacesTheCatalogsButNotItsFlags()
    {
        var sword = Own("sword_iron");

        // The typed read returns the instance's record, with Attack 99. The item's own
        // IsEquippable flag and the dictionary form still come from the catalog, where Attack is
        // 12.
        Inventory.UpdateItemCustomData(new SwordData { Attack = 99, IsEquippable = false }, sword);
        var item = Succeed<GetInventoryItemResult>(done => Inventory.GetInventoryItem(sword, done)).InventoryItem!;

        Assert.True(item.GetCustomData<SwordData>() is { Attack: 99, IsEquippable: false });
        Assert.True(item.IsEquippable);
        Assert.Equal(12, item.GetCustomDataAsDictionary()["Attack"]);
    }

    [Fact]
    public void InstancesInTradeOrOfAnotherCatalogAreLeftOut()
    {
        SignIn();
        // Instance a is in a trade, b belongs to another catalog and c is a pack, so AllItems
        // leaves them out. Instance d is in no catalog and has an unreadable equipped flag, yet it
        // stays, with no category, no prices and not equipped.
        Wire.Forge("GetUserInventory", """
            {"Inventory":[
              {"ItemId":"101","ItemInstanceId":"a","CatalogVersion":"NorvoItems","CustomData":{"IsInTrading":"true"}},
              {"ItemId":"101","ItemInstanceId":"b","CatalogVersion":"NorvoCurrency"},
              {"ItemId":"pack_starter","ItemInstanceId":"c","CatalogVersion":"NorvoItems"},
              {"ItemId":"retired","ItemInstanceId":"d","CatalogVersion":"NorvoItems","CustomData":{"IsEqviped":"maybe"}}]}
            """);

        var item = Assert.Single(Succeed<GetInventoryResult>(Inventory.GetInventory).AllItems);

        Assert.True(item is { InventoryID: "d", Category: null, Equipped: false, Prices.Count: 0 });
        // The pack is missing from the list but can still be found in the cache by its instance
        // ID.
        Assert.NotNull(Inventory.GetInventoryItemFromCache("c"));
    }

    [Fact]
    public void ALootBoxOpensOnce()
    {
        SignIn();
        // The box comes from the registration prize of the new account.
        var box = Assert.Single(Succeed<GetInventoryLootboxesResult>(Inventory.GetLootboxes).Lootboxes).InventoryID;
        NoteBalances();
        Inventory.OnLootboxOpen += _ => Note("event");
        Inventory.OnItemAdded += _ => Note("added");

        Inventory.OpenLootbox(box, result => Note($"{result.GrantedItems.Count} items, {result.Currencies["GO"]} gold"));

        // Callback and event come first, then one addition for each of the two items, then the
        // balance: 1000 + 50.
        AssertHeard("2 items, 50 gold", "event", "added", "added", "GO 1050");
        Refused<OpenLootboxResult>(done => Inventory.OpenLootbox(box, done));
        Assert.Empty(Succeed<GetInventoryLootboxesResult>(Inventory.GetLootboxes).Lootboxes);
    }

    private string Own(string itemID)
    {
        SignIn();
        return Succeed<GrantItemResult>(done => Items.GrantItem(itemID, done)).GrantItem.InventoryID;
    }
}
