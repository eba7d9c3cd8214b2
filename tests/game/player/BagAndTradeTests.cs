/*
 * Checks that equipping, dropping, trading and crafting neither lose nor invent goods, above all
 * when the bag is full or a quantity is absurd. Each test starts a Swordsman with Play, arranges
 * Bag directly, then acts through the bag, Trade, a recipe or the shop's own buttons.
 */
using Spinhold.Content;

namespace Spinhold.Game.Tests;

public sealed class BagAndTradeTests : PlayerTest
{
    private const int Potion = (int)ItemId.HealthPotion, Cap = (int)GearId.LeatherCap;

    [Fact]
    public void AFullBagLosesNoPiece()
    {
        Play(Swordsman);
        Array.Fill(Bag.equipment, (int)GearId.HuntingBow);
        Bag.UnEquip(Bag.weaponEquip);
        // Index 99 is no bag slot, so the staff would free no room for the sword. Both calls are
        // therefore refused.
        Bag.EquipItem((int)GearId.OakStaff, 99);
        Assert.Equal((int)GearId.IronSword, Bag.weaponEquip);

        Bag.EquipItem(Bag.equipment[3], 3);
        // Equipping from slot 3 does free a place, and the sword moves into it.
        Assert.Equal(((int)ItemId.Arrow, 1), (Combat.requireItemId, Bag.CountOf(ItType.Equipment, (int)GearId.IronSword)));
        Hold(Key.R);
        // R swaps the two hands. The second was empty, so the main hand now holds 0 and no arrows
        // are required.
        Assert.Equal((0, (int)GearId.HuntingBow, 0), (Bag.weaponEquip, Bag.subWeaponEquip, Combat.requireItemId));
        Assert.DoesNotContain(0, Bag.equipment);
    }

    [Fact]
    public void WhatIsLeftAtTheFeetWaitsForRoom()
    {
        Play(Swordsman);
        Array.Fill(Bag.equipment, (int)GearId.HuntingBow);
        Bag.LeaveAtFeet(ItType.Equipment, Cap);
        Seconds(31);
        Bag.Discard(ItType.Equipment, 0);
        Frames(5);
        // Discarding slot 0 closes the gap, so the piece waiting on the ground lands in the last
        // slot.
        Assert.Equal((Cap, null), (Bag.equipment[^1], World.FindByType<AddItemC>()));
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("-5", 1)]
    [InlineData("lots", 1)]
    [InlineData("171798692", 0)]
    [InlineData("99999999999", 0)]
    public void BothShopsKeepATypedQuantityInBounds(string typed, int bought)
    {
        Play(Swordsman);
        (SceneObject, string, string)[] shops =
            [(Shopkeepers.Canvas(), "ButtonClick0", "ShopBuy"), (Shopkeepers.Immediate(), "Health Potion", "OK")];
        foreach (var (shop, row, confirm) in shops)
        {
            // Counted anew for each shop, since the second one finds what the first has sold.
            var held = Bag.CountOf(ItType.Usable, Potion);
            Bag.cash = 75;
            shop.Transform.Position = new(0, 0, 2.5f);
            World.Add(shop);
            Frames(5);
            Hold(Key.E);
            Click(row);
            World.FindByName("Quantity")!.Require<InputField>().Text = typed;
            Click(confirm);
            Assert.Equal((75 - 25 * bought, held + bought), (Bag.cash, Bag.CountOf(ItType.Usable, Potion)));
            shop.Send("CloseMenu");
            shop.Destroy();
            Frames(2);
        }
    }

    [Theory]
    [InlineData(5, 37, 0)]
    [InlineData(-4, 12, 2)]
    public void SellingPaysHalfForWhatIsReallyHeld(int asked, int paid, int left)
    {
        Play(Swordsman);
        Trade.Sell(Bag, ItType.Usable, 0, asked);
        Assert.Equal((500 + paid, left), (Bag.cash, Bag.CountOf(ItType.Usable, Potion)));
    }

    [Fact]
    public void QuantitiesWrapRound() => Assert.Equal(
        [1, 99, 7, 1, 7],
        [Trade.StepBuying(95, 10), Trade.StepBuying(1, -1), Trade.StepSelling(2, 10, 7), Trade.StepSelling(7, 1, 7),
            Trade.StepSelling(1, -1, 7)]);

    [Fact]
    public void CraftingTakesItsIngredientsOnlyWhenTheProductFits()
    {
        Play(Swordsman);
        var vest = Catalogues.Recipes.craftingData[5];
        Assert.Equal("Not enought items", vest.Craft(Bag));
        Bag.AddItem((int)ItemId.BoarHide, 3);
        Array.Fill(Bag.equipment, Cap);
        Assert.Equal("Inventory Full", vest.Craft(Bag));
        Bag.RemoveEquipment(Cap);
        // The vest takes two hides. One of three remains, so the refusal for want of room took
        // none.
        Assert.Equal(("You Got Leather Vest", 1), (vest.Craft(Bag), Bag.CountOf(ItType.Usable, (int)ItemId.BoarHide)));
    }
}
