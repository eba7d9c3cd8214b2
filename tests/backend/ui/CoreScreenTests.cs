/*
 * Tests the experience bar, the shared popups and the inventory's apply button against the real
 * modules and server. Most tests sign in with Enter, open a window or popup, call the handler a
 * click would call and read the labels back. Popups are reused between calls, so several checks
 * are about what an earlier use may leave behind.
 */
using Norvo;
using Norvo.Scriptable;
using Norvo.UI;
using Norvo.Utils;

namespace Spinhold.Backend.Tests;

public sealed class CoreScreenTests : ScreenTest
{
    private static PopupPrefabs Popups => NorvoScriptable.Require<PopupPrefabs>();

    /// <summary>
    /// 150 is 50 of the 200 points between 100 and 300, hence 0.25. A level without length must not
    /// divide by zero: it gives 0 at 0 and a full bar at 900. Experience beyond the next level
    /// stays at 1.
    /// </summary>
    [Theory]
    [InlineData(100, 150, 300, 0.25f)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(900, 900, 900, 1)]
    [InlineData(700, 5000, 900, 1)]
    public void The_experience_bar_shows_the_share_of_the_level(int from, int now, int next, float share) =>
        Assert.Equal(share, ProfileIcon.ShareOfLevel(new() { PrevLevelExp = from, CurrentExp = now, NextLevelExp = next }));

    [Fact]
    public void A_reward_reuses_its_cells_and_shows_amounts_only_where_there_are_any()
    {
        Enter();
        var drawer = Open<PrizeDrawer>(Popups.RewardPopup);

        // Cells come in the order items, lootboxes, currencies. The prize names no amount for 101,
        // so its 10 comes with the item. The calls below need fewer cells, and the spare ones must
        // vanish.
        Assert.Equal([null, "10", null, "25"], Values(new()
        {
            BundledItems = ["sword_iron", "101"],
            Lootboxes = ["box_wooden"],
            BundledVirtualCurrencies = new() { ["GO"] = 25 },
        }));
        Assert.Equal(["3"], Values(new() { BundledVirtualCurrencies = new() { ["GE"] = 3 } }));
        Assert.Empty(Values(null));

        // A hidden label counts as null, so an old amount left in a reused cell matters only if it
        // can be seen.
        IEnumerable<string?> Values(PrizeObject? prize)
        {
            new PopupViewer().ShowRewardPopup(prize);
            return Shown<SimpleIcon>(drawer).Select(cell => cell.Value.Owner.IsActive ? cell.Value.Text : null);
        }
    }

    [Fact]
    public void A_popup_shows_outside_text_literally_and_its_action_may_open_the_next()
    {
        Enter();
        var (viewer, popup) = (new PopupViewer(), Open<SimplePopup>(Popups.SimplePopup));

        viewer.ShowSimplePopup(new("", AuthTXTHandler.GetRecoveryMessage("<b>me"), () => viewer.ShowError("<b>you</b>"), true));
        Assert.EndsWith(" <b>me", popup.Body.PlainText);
        // The action reopens this same popup, so closing it after the action instead of before
        // would hide the new message.
        popup.OnOk();

        Assert.Equal((true, "<b>you</b>"), (popup.Owner.IsActive, popup.Body.PlainText));
    }

    [Fact]
    public void Only_another_player_has_a_card()
    {
        // Alice signs in last, which makes her the current player and leaves Wire.Sent empty for
        // the check below.
        var (bob, alice) = (Enter("bob"), SignIn());

        new PopupViewer().ShowUserInfo(alice);
        new PopupViewer().ShowUserInfo("");
        Assert.Empty(Wire.Sent);

        new PopupViewer().ShowUserInfo(bob);
        Settle();
        var card = UIView.GetInstance(Popups.UserInfoForm)!.Require<UserInfoForm>();
        Assert.Equal(($"Hero{bob}", "1 Level", "Not Exist"), (card.DisplayName.Text, card.Level.Text, card.Clan.Text));
    }

    /// <summary>
    /// Both items end up equipped, but only vip_7 hands over its number 7 and its inventory id and
    /// closes the window. The hand-over fields are static, so they are reset before the window
    /// opens.
    /// </summary>
    [Theory]
    [InlineData("vip_7", true)]
    [InlineData("sword_iron", false)]
    public void Applying_hands_over_only_a_village(string itemID, bool isVillage)
    {
        Enter();
        var owned = Succeed<GrantItemResult>(done => Items.GrantItem(itemID, done)).GrantItem.InventoryID;
        (InventorySlot.Changed, InventorySlot.VIPVillageNum, InventorySlot.invenId) = (false, -1, null);
        var window = Open<Inventory>(NorvoScriptable.Require<InventoryPrefabs>().Inventory);

        Shown<InventorySlot>(window).Single(slot => slot.Owner.Name.EndsWith(itemID)).ClickSlot();
        Open<YesNoPopup>(Popups.YesNoPopup).OnYes();
        Settle();

        Assert.True(Inventory.GetInventoryItemFromCache(owned)!.Equipped);
        Assert.Equal(isVillage ? (true, 7, owned) : (false, -1, null),
            (InventorySlot.Changed, InventorySlot.VIPVillageNum, InventorySlot.invenId));
        Assert.Equal(isVillage, window.IsDestroyed);
    }
}
