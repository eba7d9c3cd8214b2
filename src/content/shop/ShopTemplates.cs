/*
 * Builds the shop window, its category bar and the tiles for items, packs and loot boxes. The
 * window holds three strips of offers, one for each section tab, with the item strip active at
 * first and the other two inactive. Tiles share the layout in Offer, to which ShopItem and Bundle
 * add their own lower parts. CategoryBar is public, so other windows can use it too.
 */
using Norvo;
using Norvo.Core;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The shop and its offers.</summary>
public static class ShopTemplates
{
    /// <summary>
    /// Packs and loot boxes share the generic Bundle builder. They are given explicit names, as the
    /// method name would be the same for both.
    /// </summary>
    public static ShopPrefabs Table() => new()
    {
        ItemsShop = new(ItemsShop),
        CategoryTab = new("CategoryTab", () => CommonTemplates.CategoryTab().Wide(155)),
        ShopItem = new(ShopItem),
        ShopPack = new("ShopPack", Bundle<PackUI>),
        ShopLootBox = new("ShopLootBox", Bundle<LootBoxUI>),
    };

    /// <summary>A line of category tabs that scrolls when they do not fit.</summary>
    public static BaseScroller CategoryBar(float width, out ToggleGroup group)
    {
        // The tabs stand without gaps. At 155 wide, seven of them take 1085 and fit the shop's bar
        // of 1088, while an eighth makes the bar scroll.
        var tabs = Ui.Row().Spaced(0).At(Anchor.TopLeft);
        // The group sits on the row that will hold the tabs and is handed out, so the caller can
        // attach tabs that are created later.
        group = tabs.Add<ToggleGroup>();
        return Ui.Node("Categories").Sized(width, 48).Holding(tabs)
            .With(new Clip(), new ScrollView { Content = tabs.Rect, Axis = Axis.Horizontal })
            .Add(new BaseScroller { Root = tabs });
    }

    /// <summary>
    /// The three strips are siblings in the same column, so two active ones would share its height.
    /// Starting with one active matches the first tab, Items.
    /// </summary>
    private static SceneObject ItemsShop() => Ui.Window<ItemsShop>("Shop", shop =>
    [
        Ui.Row(
            Ui.Tabs(shop.ShopTabs =
                [Section("Items", ItemType.ITEMS), Section("Packs", ItemType.PACKS), Section("Loot boxes", ItemType.LOOT_BOXES)]),
            Ui.Spacer(),
            CurrencyTemplates.Balances()),
        shop.ItemsScroller = Offers(pool: 18),
        shop.PacksScroller = Offers(pool: 10).Inactive(),
        shop.LootBoxScroller = Offers(pool: 10).Inactive(),
        shop.CategoryScroller = CategoryBar(1088, out shop.CategoryGroup),
    ], 1152, 668, shop => shop.CloseShop);

    /// <summary>
    /// The ShopTab component carries the section's type, so the order and captions of the tabs can
    /// change freely.
    /// </summary>
    private static Toggle Section(string caption, ItemType type) =>
        Ui.Tab(Ui.Heading(caption)).Wide(192).With(new ShopTab { Tab = type });

    /// <summary>
    /// Root is the strip's inner content, so the pooled tiles move with the scrolling. Items get a
    /// pool of 18 against 10 for the bundles, whose tiles are wider (340 against 192), so fewer fit
    /// in view.
    /// </summary>
    private static ItemsScroller Offers(int pool) => Ui.Strip("Nothing is on offer here").Named("Offers")
        .Adding(list => new ItemsScroller { Root = list.Content.Owner, PoolCount = pool, Direction = ScrollerSide.HORISONTAL });

    /// <summary>
    /// Count is passed among the lower parts but anchored to the tile's top right corner, 160 down,
    /// which puts it over the foot of the icon.
    /// </summary>
    private static SceneObject ShopItem() => Ui.Wired<ItemUI>(offer => Offer(offer, 148, 80,
        offer.Count = Ui.Heading().Aligned(Anchor.Right).Sized(64, 32).At(Anchor.TopRight, -Gap.Medium, -160),
        offer.CurrencyRoot = Ui.Column().Spaced(2).Aligned(Anchor.Bottom).Grow()).Wide(192)).Owner;

    /// <summary>
    /// T is the component to create, PackUI or LootBoxUI; its base BundleUI supplies the fields
    /// filled here, so both tiles look alike.
    /// </summary>
    private static SceneObject Bundle<T>() where T : BundleUI, new() => Ui.Wired<T>(offer => Offer(offer, 176, 44,
        offer.BundleRoot = Ui.Grid(6, 50, 50).Spaced(2).Grow(),
        offer.CurrencyRoot = Ui.Row().Spaced(Gap.Small)).Wide(340)).Owner;

    /// <summary>
    /// Fills the fields common to the offers and then appends the caller's parts in the order
    /// given. The arguments are evaluated before this method runs, so the caller's fields are set
    /// first; nothing here may rely on the reverse.
    /// </summary>
    private static SceneObject Offer(OfferUI offer, float iconSize, float textHeight, params IScenePart[] below) => Ui.Tile(
    [
        offer.Title = Ui.Body().Strong().High(30),
        Ui.Node("Stand", 0, iconSize).Holding(Ui.Icon(CommonArt.Halo).Fill(-12), offer.Icon = Ui.Icon().Fill(4)),
        offer.Description = Ui.Small().Wrapped().Aligned(Anchor.Top).High(textHeight),
        .. below,
    ]).Spaced(4);
}
