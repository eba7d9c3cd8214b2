/*
 * Shows one clan in four sections, one per tab. Open shows the window and passes the id to
 * DisplayClan, which gives it to the sections before DisplayTab enables one. Later tab changes
 * arrive through TabListener.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>What a member sees of the clan. Each section carries an <see cref="ISetClan"/> and reloads when shown.</summary>
public sealed class ClanWindow : Component
{
    public ClanTabListener TabListener = null!;
    public SceneObject GeneralInfo = null!;
    public SceneObject Invatations = null!;
    public SceneObject Members = null!;
    public SceneObject Chat = null!;

    public string ClanID { get; private set; } = "";

    public static void Open(string clanID) =>
        UIView.ShowWindow((ClanPrefabs clans) => clans.ClanWindow).Require<ClanWindow>().DisplayClan(clanID);

    public void DisplayClan(string clanID)
    {
        SceneObject[] sections = [GeneralInfo, Invatations, Chat, Members];
        // Hidden first, so that the active tab is enabled afresh and loads the new clan; a section
        // left active would keep the old data.
        foreach (var section in sections) section.SetActive(false);
        ClanID = clanID;
        foreach (var section in sections) section.Require<ISetClan>().SetClanID(clanID);
        DisplayTab(TabListener.ActiveTab);
    }

    public void DisplayTab(ClanTabType tab)
    {
        // A tab without a section here, such as SEARCH, leaves all four hidden.
        GeneralInfo.SetActive(tab == ClanTabType.GENERAL);
        Invatations.SetActive(tab == ClanTabType.INVITATIONS);
        Members.SetActive(tab == ClanTabType.MEMBERS);
        Chat.SetActive(tab == ClanTabType.CHAT);
    }

    protected override void OnCreate() => TabListener.OnTabSelected += DisplayTab;

    protected override void OnDestroy() => TabListener.OnTabSelected -= DisplayTab;
}
