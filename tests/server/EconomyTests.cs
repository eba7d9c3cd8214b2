/*
 * Checks that buying, opening, winning and being granted things leaves exact balances and
 * inventories, also when requests race. Most tests start a player with a known amount, act through
 * server calls and then read balance or inventory back instead of relying on the reply alone. Race
 * sends the same request several times at once and gives the number that succeeded, which must
 * equal what the funds, the remaining uses or a single claim allow.
 */
using System.Text.Json.Nodes;

namespace Spinhold.Server.Tests;

public class EconomyTests : ServerTest
{
    /// <summary>
    /// The price and currency are what the buyer claims, so a test can state wrong ones and see
    /// them refused.
    /// </summary>
    private static Task<Reply> Buy(Visitor player, string item, int price, string currency = "GO") =>
        player.TryCall("PurchaseItem", new { ItemId = item, VirtualCurrency = currency, Price = price });

    /// <summary>
    /// Each row breaks one condition. The wooden sword sells for 100, so 99 and -100 are wrong
    /// prices, while 450 for the iron one gets past the price check and fails for want of funds.
    /// </summary>
    [Theory]
    [InlineData("sword_wooden", 99, "GO", "WrongPrice")]
    [InlineData("sword_wooden", -100, "GO", "WrongPrice")]
    [InlineData("sword_wooden", 0, "GE", "WrongVirtualCurrency")]
    [InlineData("sword_iron", 450, "GO", "InsufficientFunds")]
    [InlineData("nothing", 1, "GO", "ItemNotFound")]
    public async Task A_refused_purchase_costs_nothing(string item, int price, string currency, string error)
    {
        var player = await NewPlayer(gold: 200);

        Assert.Equal(error, (await Buy(player, item, price, currency)).Error);

        Assert.Equal(200, await player.Balance());
        Assert.Empty(await player.Inventory());
    }

    [Fact]
    public async Task Consumables_stack_and_vanish_when_used_up()
    {
        var player = await NewPlayer(gold: 300);
        var id = await player.Grant("101");
        Task<Reply> Consume(int count) => player.TryCall("ConsumeItem", new { ItemInstanceId = id, ConsumeCount = count });

        var stack = (await Buy(player, "101", 300)).Success().At("Items.0");

        // The purchase comes back under the id of the granted instance, so it was added to that
        // stack and did not open a second one.
        Assert.Equal((id, 20, "GO"), (stack.Text("ItemInstanceId"), stack.Number("RemainingUses"), stack.Text("UnitCurrency")));
        Assert.Equal("InvalidParams", (await Consume(-1)).Error);
        // One more than the stack holds is refused as a whole: the next call still starts from 20
        // and leaves 15.
        Assert.Equal("NoRemainingUses", (await Consume(21)).Error);
        Assert.Equal(15, (await Consume(5)).Success().Number("RemainingUses"));
        // The racing calls take one use each, and exactly the 15 that remain succeed; the last
        // takes the item out of the inventory.
        Assert.Equal(15, await Race(() => Consume(1)));
        Assert.Empty(await player.Inventory());
    }

    [Fact]
    public async Task Packs_unpack_and_a_granted_one_leaves_no_wrapping_behind()
    {
        var player = await NewPlayer(gold: 350);

        var pack = (await Buy(player, "pack_starter", 350)).Success().Text("Items.0.ItemInstanceId");
        // A bought pack stays as an item beside its contents. Taking it out here means that
        // wrapping left by the granted bundle would show in the list below.
        await player.Run("RemoveInvertoryItem", new { item = pack });
        var granted = await player.Run("GrandBundle", new { item = "gold_pouch", catalogID = "NorvoCurrency" });

        Assert.True(granted.Flag("ItemGrantResults.0.Result"));
        Assert.Equal(["sword_wooden", "shield_wooden", "potion_health"], await player.OwnedItemIds());
        // The pack cost all 350 gold, so these amounts come wholly from the contents of the pack
        // and the pouch.
        Assert.Equal((500, 3), (await player.Balance(), await player.Balance("GE")));
    }

    [Fact]
    public async Task Instance_data_belongs_to_one_instance()
    {
        var player = await NewPlayer();
        var first = await player.Grant("vip_3");
        await player.Grant("vip_3");

        await player.Run("UpdateInvertoryItemData", new { item = first, dataKey = "IsEqviped", dataValue = "False" });
        // Writes the same key again, which replaces the first value.
        await player.Run("UpdateInvertoryItemData", new { item = first, dataKey = "IsEqviped", dataValue = "True" });

        // The second instance of the same item has no such data, hence the null.
        Assert.Equal(["True", null], (await player.Inventory()).Select(item => item.Text("CustomData.IsEqviped")));
    }

    [Fact]
    public async Task Racing_requests_spend_open_and_collect_nothing_twice()
    {
        var player = await NewPlayer(gold: 350);
        var box = await player.Grant("box_village");

        // 350 gold pays for three swords at 100 and leaves 50, however many purchases arrive
        // together.
        Assert.Equal(3, await Race(() => Buy(player, "sword_wooden", 100)));
        Assert.Equal(1, await Race(() => player.TryCall("UnlockContainerInstance", new { ContainerItemInstanceId = box })));
        Assert.Single(await player.OwnedItemIds(), id => id.StartsWith("vip_"));
        Assert.Equal(1, await Race(() => player.TryRun("GrandRegistrationPrize", new { playerID = player.Id })));
        // 50 is left from the swords, and the rest comes from the box and the registration prize;
        // either of them paid twice would show in this sum.
        Assert.Equal(50 + 100 + 1000, await player.Balance());
    }

    [Fact]
    public async Task A_box_whose_gold_does_not_fit_stays_closed()
    {
        // The balance is at the top of the int range, so no gold at all can be added to it.
        var player = await NewPlayer(gold: int.MaxValue);
        var box = await player.Grant("box_wooden");

        Assert.NotNull((await player.TryCall("UnlockContainerInstance", new { ContainerItemInstanceId = box })).Error);

        // The refusal undoes the opening as a whole: the box is still there and nothing from it
        // has been handed out.
        Assert.Equal(["box_wooden"], await player.OwnedItemIds());
    }

    [Fact]
    public async Task The_roulette_follows_its_weights_and_pays_what_it_shows()
    {
        const int Spins = 300;
        var player = await NewPlayer();
        var positions = (await player.Run("GetRouletteTable")).List("Positions");

        var wins = await Task.WhenAll(Enumerable.Range(0, Spins).Select(_ => player.Run("SpinRoulette")));

        var totalWeight = positions.Sum(position => position.Number("Weight"));
        // In 300 independent draws a share strays from its expected value with a standard
        // deviation of at most about 0.029, so 0.07 allows more than twice that.
        Assert.All(positions, position => Assert.Equal(
            (double)position.Number("Weight") / totalWeight,
            (double)wins.Count(win => win.Text("ID") == position.Text("ID")) / Spins,
            tolerance: 0.07));
        // Some wins may hold no gold; the cast to int? gives null for those, and Sum skips them.
        Assert.Equal(wins.Sum(win => (int?)win.At("Prize.BundledVirtualCurrencies.GO")), await player.Balance());
        var boxes = (await player.OwnedItemIds()).Count(id => id.StartsWith("box_"));
        Assert.Equal(wins.Sum(win => win.List("Prize.Lootboxes").Count), boxes);
    }

    [Fact]
    public async Task Every_level_passed_pays_its_prize_exactly_once()
    {
        var player = await NewPlayer();
        Task<JsonNode?> Add(int expValue) => player.Run("AddPlayerExperience", new { expValue });

        Assert.False((await Add(99)).Flag("NewLevelReached"));
        // 99 + 151 = 250 is exactly where level 3 begins, so two levels are passed in one step and
        // their prizes of 200 and 300 arrive added together.
        var third = await Add(151);
        Assert.Equal((3, 250, 450), (third.Number("CurrentLevel"), third.Number("PrevLevelExp"), third.Number("NextLevelExp")));
        Assert.Equal(200 + 300, third.Number("NewLevelPrize.BundledVirtualCurrencies.GO"));

        // Taking away more than there is stops at 0 and does not go negative.
        Assert.Equal(0, (await Add(int.MinValue)).Number("CurrentExp"));
        // Climbing back to 250 passes the same two levels again, but their prizes have been paid,
        // so the balance stays at 500.
        Assert.Null((await Add(250)).At("NewLevelPrize"));
        Assert.Equal(500, await player.Balance());

        // 250 + (int.MaxValue - 250) reaches int.MaxValue exactly, so this is the largest addition
        // that fits; one more point is refused below.
        var top = await Add(int.MaxValue - 250);
        Assert.True(top.Number("CurrentExp") >= top.Number("NextLevelExp"));
        Assert.NotNull((await player.TryRun("AddPlayerExperience", new { expValue = 1 })).Error);
    }
}
