/*
 * Shows one friends list at a time, or a private chat in its place. A tab's title becomes a
 * FriendsTabTitle that picks the section, and a chosen dialog comes back through OnChatSelected.
 */
namespace Norvo.UI;

/// <summary>The player's friends, friend requests and private dialogs. A chosen dialog takes the place of the list.</summary>
public sealed class FriendsWindow : Component
{
    public BaseFriendsTab[] AllTabes = [];
    public FriendsSection[] AllView = [];
    public SceneObject PrivateChat = null!;

    private FriendsTabTitle CurrentTab;

    public void DisaplyView(FriendsTabTitle tab)
    {
        PrivateChat.SetActive(false);
        HideSections();
        if (Array.Find(AllView, view => view.TabTitle == tab) is not { } section) return;
        // Set before Display, because MessageView hands this action to its rows.
        section.SetChatAction(OnChatSelected);
        section.Owner.SetActive(true);
        section.Display();
    }

    public void OnTabSelected(string title)
    {
        // Case does not matter, so "friends" gives FRIENDS, but a title that matches no value
        // throws.
        CurrentTab = Enum.Parse<FriendsTabTitle>(title, ignoreCase: true);
        DisaplyView(CurrentTab);
    }

    public void OnChatSelected(string userID)
    {
        HideSections();
        PrivateChat.SetActive(true);
        PrivateChat.Require<PrivateMessageView>().Setup(userID);
    }

    protected override void OnCreate()
    {
        foreach (var tab in AllTabes) tab.SetSelectAction(OnTabSelected);
    }

    /// <summary>
    /// Reopening returns to the last chosen tab, even if a chat was open.
    /// </summary>
    protected override void OnEnable() => DisaplyView(CurrentTab);

    private void HideSections()
    {
        foreach (var section in AllView)
        {
            section.Clean();
            section.Hide();
        }
    }
}
