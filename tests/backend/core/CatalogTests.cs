/*
 * Tests how the client reads the catalog, buys from it and grants from it, and in which order
 * callers, events and balances hear of the result. Wire stands between client and server: it
 * records requests in Sent and can refuse, forge or lose the next one of a given name, so it has
 * to be armed before the call under test. Listen signs in and turns events into notes, and
 * AssertHeard compares the notes made since its previous call, order included.
 */
using Norvo;
using Norvo.Example;

namespace Spinhold.Backend.Tests;

public class CatalogTests : BackendTest
{
    [Fact]
    public void AfterSignInTheCatalogAnswersFromItsCache()
    {
        SignIn();

        Assert.Contains("Shop", Succeed<GetCategoriesResult>(done => Items.GetCategories(ItemType.ITEMS, done)).Categories);
        Assert.Equal(20, Succeed<GetItemsResult>(done => Items.GetItemsByCategory("VIP Village", done)).Items.Count);
        // Category names are matched by exact case, and an unknown one is a success with an empty
        // list rather than an error.
        Assert.Empty(Succeed<GetItemsResult>(done => Items.GetItemsByCategory("vip village", done)).Items);
        // The box exists but is a loot box, so the item lookup succeeds with a null Item.
        Assert.Null(Succeed<GetItemResult>(done => Items.GetItemByID("box_wooden", done)).Item);
        Assert.All(Succeed<GetPacksResult>(Items.GetPacks).Packs, pack => Assert.Equal(ItemType.PACKS, pack.Type));
        Assert.All(Succeed<GetLootboxesResult>(Items.GetLootboxes).Lootboxes, box => Assert.NotEmpty(box.RandomItemsIDs));
        Assert.True(Items.GetFromCache("101") is NorvoItem { IsConsumable: true, UsageCount: 10, Category: "Shop" });
        Assert.True(Items.GetFromCache("axe_thunder")!.GetCustomData<SwordData>() is { Hand: SwordHand.TWO_HAND_WEAPON });
        // SignIn leaves the record empty, so an empty Sent here proves that the reads above made
        // no request.
        Assert.Empty(Wire.Sent);
    }

    [Fact]
    public void AReadBeforeTheFirstCompleteLoadFetchesAndAnswersWithWhatItGot()
    {
        // Refusing the title data fails the sign-in while the catalog is half loaded. A refusal is
        // used up by one request, hence the second one below for the read that follows.
        Wire.Refuse("GetTitleData");
        Refused<NorvoLoginResult>(Auth.LoginWithDeviceID);
        Wire.Refuse("GetTitleData");

        // The read fetches again, gets the items but not the title data, and so reports failure
        // and items together. With the load still incomplete, the next read fetches once more and
        // succeeds.
        Assert.True(Ask<GetItemsResult>(Items.GetItems) is { IsSuccess: false, Error.ErrorCode: 1001, Items.Count: > 0 });
        Assert.NotEmpty(Succeed<GetCategoriesResult>(done => Items.GetCategories(ItemType.PACKS, done)).Categories);

        // The item categories are readable and replaced, while the pack categories are cut-off
        // JSON. FetchAll still succeeds, and the pack categories stay filled.
        Wire.Forge("GetTitleData", """{"Data":{"NorvoCategories":"{\"List\":[\"New\"]}","NorvoPackCategories":"{"}}""");
        Assert.True(Succeed<FetchAllResult>(Items.FetchAll) is { ItemsCategories: ["New"], PacksCategories.Length: > 0 });
    }

    [Fact]
    public void PurchasesTakeEffectInTheirOrder()
    {
        Listen();

        // For a single item the caller hears first and the inventory event comes after the
        // purchase event. The balance, 1000 - 100 = 900, arrives last because it is read
        // afterwards.
        Items.PurchaseItem("sword_wooden", "GO", 100, _ => Note("callback"));
        AssertHeard("callback", "item bought", "+sword_wooden", "GO 900");

        // A loot box differs from an item: its inventory event comes before the callback. 900 -
        // 250 leaves 650.
        Items.PurchaseLootbox("box_wooden", "GO", 250, _ => Note("callback"));
        AssertHeard("+box_wooden", "callback", "box bought", "GO 650");

        // The contents are added one by one before the callback. The pack also holds 3 GE, so two
        // balances are reported: GE 50 + 3 and GO 650 - 350.
        Items.PurchasePack("pack_starter", "GO", 350, result => Note($"{result.GrandedItem.Count} items"));
        AssertHeard("+sword_wooden", "+shield_wooden", "+potion_health", "3 items", "pack bought", "GE 53", "GO 300");
        var owned = Succeed<NorvoGetCurrenciesResult>(Currency.GetCurrencies).Result.Inventory;
        Assert.DoesNotContain(owned, instance => instance.ItemId == "pack_starter");
    }

    [Fact]
    public void GrantsTakeEffectInTheirOrder()
    {
        Listen();

        // A granted item is added before the callback, the reverse of a purchase.
        Items.GrantItem("sword_iron", result => Note(result.GrantItem.PurchaseAction.ToString()));
        AssertHeard("+sword_iron", "GRANDED", "item granted");

        // Several items raise their two events item by item, and the callback runs once, after the
        // last.
        Items.GrantItems(["101", "vip_3"], _ => Note("callback"));
        AssertHeard("+101", "item granted", "+vip_3", "item granted", "callback");

        Items.GrantPack("pack_royal", _ => Note("callback"));
        AssertHeard("+crown_gold", "+sword_flame", "+box_golden", "callback", "pack granted", "GO 3000");

        // The box changes no balance, yet GO is reported again at the 3000 that the pack before it
        // left.
        Items.GrantLootbox("box_silver", _ => Note("callback"));
        AssertHeard("+box_silver", "callback", "box granted", "GO 3000");
    }

    [Fact]
    public void AFailureOnlyAnswers()
    {
        Listen();

        Assert.Equal("InsufficientFunds",
            Refused<NorvoPurchaseItemResult>(done => Items.PurchaseItem("crown_gold", "GO", 10000, done)).Stack);
        Assert.Equal(1210, Refused<GrandPackResult>(done => Items.GrantPack("no such pack", done)).ErrorCode);
        // An answer without an error but with no items in it counts as a failed purchase.
        Wire.Forge("PurchaseItem", """{"Items":[]}""");
        Refused<PurchaseLootboxResult>(done => Items.PurchaseLootbox("box_wooden", "GO", 250, done));

        AssertHeard();
        // One request for each attempt: none of the three failures is followed by a balance read.
        Assert.Equal(3, Wire.Sent.Count);
    }

    [Fact]
    public void APurchaseWhoseAnswerOrBalancesAreLostLeavesTheBalancesInDoubtUntilARead()
    {
        Listen();

        // Lose drops the answer after the server has done the work. The caller gets error 2, yet
        // the balance read that follows shows the 100 GO gone.
        Wire.Lose("PurchaseItem");
        Assert.Equal(2, Refused<NorvoPurchaseItemResult>(done => Items.PurchaseItem("sword_wooden", "GO", 100, done)).ErrorCode);
        AssertHeard("GO 900");
        Assert.False(Currency.IsDoubtful);

        // The server charges again, down to 800, but neither the answer nor the balances arrive.
        // The client repeats its cached 900 and marks it doubtful until a read succeeds.
        Wire.Lose("PurchaseItem");
        Wire.Refuse("GetUserInventory");
        Refused<NorvoPurchaseItemResult>(done => Items.PurchaseItem("sword_wooden", "GO", 100, done));
        AssertHeard("GO 900");
        Assert.True(Currency.IsDoubtful);
        Assert.Equal(800, Succeed<NorvoGetCurrenciesResult>(Currency.GetCurrencies).Currencies["GO"]);
        Assert.False(Currency.IsDoubtful);

        // Answered, but the balances cannot be read after it.
        Wire.Refuse("GetUserInventory");
        Items.PurchaseItem("sword_wooden", "GO", 100, _ => Note("callback"));
        AssertHeard("callback", "item bought", "+sword_wooden", "GO 800");
        Assert.True(Currency.IsDoubtful);
    }

    /// <summary>
    /// Signs in before subscribing, so that nothing the sign-in raises ends up among the notes.
    /// </summary>
    private void Listen()
    {
        SignIn();
        NoteBalances();
        Inventory.OnItemAdded += added => Note("+" + added.InventoryItem.ID);
        Inventory.OnLootboxAdded += added => Note("+" + added.InventoryItem.ID);
        Items.OnItemPurchased += _ => Note("item bought");
        Items.OnPackPurchased += _ => Note("pack bought");
        Items.OnLootboxPurchased += _ => Note("box bought");
        Items.OnItemGranted += _ => Note("item granted");
        Items.OnPackGranted += _ => Note("pack granted");
        Items.OnLootboxGranted += _ => Note("box granted");
    }
}
