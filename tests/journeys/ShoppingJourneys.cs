/*
 * Buys, uses, equips and wins things in the lobby's windows and checks the balances, bags and
 * slots that follow. The tests start from a newcomer's 1000 gold and 50 gems, and the amounts they
 * expect build on each other, so a step added in the middle shifts those after it. Title reads the
 * server's built-in JSON, by which the roulette test finds the prize it was shown. The scrolling
 * test uses it too, to put a hundred and one offers of its own in front of the built-in items.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Spinhold.Server;

namespace Spinhold.Journeys;

public sealed class ShoppingJourneys
{
    private const string Purchased = "Congratulations! you have successfully purchased an item.";

    [Fact]
    public void Balances_follow_purchases_an_opened_box_and_a_currency_pack()
    {
        using var player = new Driver();
        player.EnterLobby();

        player.Do("click ShowItemsShop");
        (string Tab, string Price, string Gold, string Gems)[] purchases =
        [
            ("Items", "Buy_101_GE", "1000", "44"),
            ("Packs", "Buy_pack_starter_GO", "650", "47"),
            ("Loot boxes", "Buy_box_wooden_GO", "400", "47"),
        ];
        foreach (var (tab, price, gold, gems) in purchases)
        {
            player.Do($"click ItemsShop/{tab}", $"click {price}");
            player.Confirm(Purchased);
            player.Shows(gold, gems);
        }
        // The refused purchase must leave both balances as they were.
        player.Do("click Buy_box_silver_GO");
        player.Confirm("Error");
        player.Do("key Escape");
        player.Shows("400", "47");

        // Two boxes wait, so two are opened; after that the button must be hidden and the badge
        // gone. The gold has then risen from 400 to 500.
        player.Do("point ShowLootBox/Badge/2", "click ShowLootBox", "click OpenLootBox", "see You found", "key Enter");
        player.Do("click OpenLootBox", "see You found", "key Enter", "see No boxes to open");
        Assert.Contains("hidden", player.Fail("click OpenLootBox"));
        player.Do("key Escape");
        player.Shows("500");
        player.Fail("point ShowLootBox/Badge");

        player.Do("click AddCurrency", "click PurchasePack_gold_vault");
        player.Confirm(Purchased);
        player.Shows("10500", "67");
    }

    [Fact]
    public void Items_are_used_equipped_and_unequipped_and_only_a_village_closes_the_window()
    {
        using var player = new Driver();
        player.EnterLobby();
        player.Do("click ShowItemsShop", "click Buy_101_GO", "click OnOk", "click Weapons", "click Buy_sword_iron_GO");
        player.Do("click OnOk", "key Escape", "click ShowInvertory");

        // The question is declined once before it is accepted, so an item used up in spite of the
        // No would show in the count.
        player.Do("click ClickSlot_101", "click OnNo", "click ClickSlot_101", "see Use this item?", "click OnYes");
        player.Shows("9");
        player.Do("click ClickSlot_potion_health", "click OnYes", "gone Healing Draught");

        // The item's slot has the same name in both lists, so the prefix says which one is meant.
        player.Do("click Bag/ClickSlot_sword_iron", "click OnYes");
        player.Do("click Equipments/ClickSlot_sword_iron", "see Unequip this item?", "click OnYes");
        player.Do("point Bag/ClickSlot_sword_iron");
        player.Fail("point Equipments/ClickSlot_sword_iron");

        // Applying the village closes the window by itself, so it is opened again without an
        // Escape, whereas the uses above left it open for the next click.
        player.Do("click VIP Village", "gone Iron Longsword", "click ClickSlot_vip_0", "click OnYes", "gone In your bag");
        player.Do("click ShowInvertory", "point Equipments/ClickSlot_vip_0");
    }

    [Fact]
    public void A_village_applied_in_the_lobby_takes_a_free_slot_of_its_owner_unless_it_is_taken_off()
    {
        using var player = new Driver();
        player.Do("type CustomIDInput ann", "key Enter", "scene Lobby");
        Apply("vip_0");
        player.Do("click ShowAccountInfo", "click OnLogout");
        player.EnterLobby();
        // The first account applied a village and logged out before it reached the menu. The
        // second account must not inherit it, so both slots are still empty, which is -1.
        Assert.Equal((-1, -1), SlotsInMenu());

        // Taken off again before the menu is entered, the village must not turn up in a slot
        // either.
        Apply("vip_0");
        player.Do("click ShowInvertory", "click Equipments/ClickSlot_vip_0", "click OnYes", "key Escape");
        Assert.Equal((-1, -1), SlotsInMenu());

        Apply("vip_0");
        Assert.Equal((0, -1), SlotsInMenu());

        player.Do("click ShowItemsShop", "click VIP Village", "click Buy_vip_1_GO", "click OnOk", "key Escape");
        Apply("vip_1");
        // The second village goes to the next free slot and leaves the first where it is.
        Assert.Equal((0, 1), SlotsInMenu());

        void Apply(string village) => player.Do("click ShowInvertory", $"click Bag/ClickSlot_{village}", "click OnYes");

        (int, int) SlotsInMenu()
        {
            // Reads the slots after a trip to the menu and back, so that they are as the menu left
            // them. The player ends in the lobby, where Apply needs it.
            player.EnterMenu();
            player.Do("click ReturnToLobby", "scene Lobby");
            return (player.Number("VIP0"), player.Number("VIP1"));
        }
    }

    [Fact]
    public void The_roulette_grants_the_prize_that_it_names_and_stays_open_until_it_rests()
    {
        using var player = new Driver();
        player.EnterLobby();

        // Escape comes one second into the spin and must not close the window, or the prize would
        // never be seen.
        player.Do("click ShowRoulette", "click OnSpinClick", "wait 1", "key Escape", "see You won: ");
        var prize = player.Texts().Single(text => text.StartsWith("You won: "))["You won: ".Length..];
        // The screen gives just the prize's display name, so its ID is looked up in the title
        // file; Single fails if two positions share a name.
        var id = (string)Title("roulette")["Positions"]!.AsArray()
            .Single(position => (string)position!["DisplayName"]! == prize)!["ID"]!;
        var lit = Assert.Single(Boxes("Highlight"));
        // Exactly one highlight may be drawn, and it must be that of the prize's own slot. The
        // pointer's first number must then lie between the slot's left edge and its right one.
        Assert.Equal(lit, Assert.Single(Boxes($"RouletteSlot_{id}/Highlight")));
        var pointer = player.Do("where Pointer").Split(' ').Select(float.Parse).ToArray();
        Assert.InRange(pointer[0], lit[0], lit[0] + lit[2]);
        player.Do("key Escape");

        // A prize like "500 gold" splits into two words and must show as 1500, or added to 50 for
        // gems. Other prizes are things, looked up by name among the boxes or in the inventory.
        if (prize.Split(' ') is [var amount, "gold" or "gems"] words)
        {
            player.Shows($"{int.Parse(amount) + (words[1] == "gold" ? 1000 : 50)}");
        }
        else
        {
            player.Do(prize.EndsWith("Chest") ? "click ShowLootBox" : "click ShowInvertory", $"see {prize}");
        }

        // Each as left, top, width and height.
        IEnumerable<float[]> Boxes(string name) => JsonSerializer.Deserialize<string[]>(player.Do($"drawn {name}"))!
            .Select(box => box.Split(' ').Select(float.Parse).ToArray());
    }

    [Fact]
    public async Task A_shop_of_101_offers_scrolls_to_its_end_and_back_by_wheel_and_by_drag()
    {
        using var folder = new TempFolder();
        string[] wares = [.. Enumerable.Range(0, 101).Select(number => $"Ware {number}")];
        var items = wares.Select((name, id) =>
            new { Id = $"ware_{id}", Name = name, Description = "Cheap.", Category = "Wares", Prices = new { GO = 1 } });
        await File.WriteAllTextAsync(folder.File("items.json"), CatalogWith(items));
        var options = new ServerOptions { DataFolder = folder.File("data"), TitleFolder = folder.Path };
        await using var server = await GameServer.StartAsync(options);
        using var player = new Driver("--server", server.Url.AbsoluteUri);
        player.EnterLobby();
        player.Do("click ShowItemsShop", "drag Categories -300 0 0.3", "click Wares");

        // The lists are compared in order, so an offer that is skipped or out of place fails the
        // test, not just a missing end.
        Assert.Equal(wares, Browse("scroll Offers 6", last: wares[^1], backwards: false));
        Assert.Equal(wares.Reverse(), Browse("drag Offers 500 0 0.3", last: wares[0], backwards: true));

        // Collects the offers in the order in which they come into view, until the last one is
        // seen or 100 moves are made. Views overlap, so only new names are added: with Ware 11
        // reached, a view of Ware 8 to 15 adds 12 to 15.
        List<string> Browse(string move, string last, bool backwards)
        {
            List<string> seen = [];
            for (var moves = 0; moves < 100 && !seen.Contains(last); moves++)
            {
                var shown = player.Texts().Where(wares.Contains).ToList();
                Assert.Distinct(shown);
                // On the way back new offers come in at the front, so the view is turned round to
                // keep the order of travel.
                if (backwards) shown.Reverse();
                seen.AddRange([.. shown.Except(seen)]);
                player.Do(move, "wait 0.5");
            }
            return seen;
        }
    }

    // The other title files name the built-in items, so those stay.
    private static string CatalogWith(IEnumerable<object> items) =>
        JsonSerializer.Serialize(new { Items = items.Concat(Title("items")["Items"]!.AsArray().Cast<object>()) });

    private static JsonNode Title(string file)
    {
        var assembly = typeof(GameServer).Assembly;
        // Resource names carry a prefix, so the end is compared; Single fails if the file is
        // missing or its name ends more than one resource.
        var resource = assembly.GetManifestResourceNames().Single(name => name.EndsWith($"{file}.json"));
        using var json = assembly.GetManifestResourceStream(resource)!;
        return JsonNode.Parse(json)!;
    }
}
