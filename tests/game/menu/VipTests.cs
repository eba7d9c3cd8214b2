/*
 * Checks that the four VIP slots in the stored progress follow the villages equipped in the lobby.
 * ApplyInLobby equips a village in the backend inventory and leaves a note in the static fields of
 * InventorySlot; the next EnterMenu turns that into slots and uploads them.
 */
using Norvo;
using Norvo.UI;

namespace Spinhold.Game.Tests;

public sealed class VipTests : MenuTest
{
    private List<NorvoInventoryItem> Villages =>
        [.. Succeed<GetInventoryResult>(done => Inventory.GetInventoryByCategory(VIPVillage.Category, done)).AllItems];

    [Fact]
    public void TheSlotsFollowWhatTheLobbyEquipsAndUnequips()
    {
        Play();
        ApplyInLobby(1);
        EnterMenu();
        ApplyInLobby(2);
        ApplyInLobby(3);
        ApplyInLobby(4);
        EnterMenu();
        Assert.Equal([1, 2, 3, 4], Stored().VipVillages);

        ApplyInLobby(5);
        EnterMenu();
        // With the slots full, the fifth village takes the first one, and the village it displaces
        // is unequipped.
        Assert.Equal([5, 2, 3, 4], Stored().VipVillages);
        Assert.False(Village(1).Equipped);

        Succeed<EquipInventoryItemResult>(done => Inventory.UnEquipItem(Village(3).InventoryID, done));
        EnterMenu();
        // An emptied slot becomes -1 in place; the later villages do not move up.
        Assert.Equal([5, 2, -1, 4], Stored().VipVillages);
    }

    [Fact]
    public void AVillageAppliedInTheLobbyReachesNoOtherAccountAndBuriesNoNewerProgress()
    {
        Play();
        Play("tablet");
        Holdings.AddCoins(90_000);
        Pass(0.1f);

        Start();
        ApplyInLobby(1);
        EnterMenu();
        // The phone last knew 5000 coins, so it must take the newer record before adding its
        // village.
        Assert.Equal((95_000, 1), (Stored().Coins, Stored().VipVillages[0]));

        ApplyInLobby(2);
        SwitchTo("bob");
        EnterMenu();
        Assert.Equal([-1, -1, -1, -1], Stored().VipVillages);

        Play();
        // Village 2 waited through the other account's visit and still reaches its owner.
        Assert.Equal([1, 2, -1, -1], Stored().VipVillages);
    }

    private NorvoInventoryItem Village(int number) => Villages.Single(item => item.ID == $"vip_{number}");

    private void ApplyInLobby(int number)
    {
        Scenes.Load("Lobby");
        Pass(0.1f);
        Succeed<GrantItemResult>(done => Items.GrantItem($"vip_{number}", done));
        var instance = Village(number).InventoryID;
        Succeed<EquipInventoryItemResult>(done => Inventory.EquipItem(instance, done));
        (InventorySlot.Num, InventorySlot.VIPVillageNum, InventorySlot.invenId) = (0, number, instance);
        InventorySlot.Changed = true;
    }
}
