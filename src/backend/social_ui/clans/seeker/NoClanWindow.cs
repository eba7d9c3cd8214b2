/*
 * Switches between the general page, invitations, search and the create form. The first three
 * follow the tabs, while the form has no tab of its own and opens through ShowCreateClan.
 */
namespace Norvo.UI;

/// <summary>The ways into a clan: founding one, an invitation or the directory.</summary>
public sealed class NoClanWindow : Component
{
    public ClanTabListener TabListener = null!;
    public SceneObject GeneralInfo = null!;
    public SceneObject CreateForm = null!;
    public SceneObject Invatations = null!;
    public SceneObject Search = null!;

    public void DisplayTab(ClanTabType tab)
    {
        // Without this, the form would stay open over the tab chosen next.
        CreateForm.SetActive(false);
        GeneralInfo.SetActive(tab == ClanTabType.GENERAL);
        Invatations.SetActive(tab == ClanTabType.INVITATIONS);
        Search.SetActive(tab == ClanTabType.SEARCH);
    }

    public void ShowCreateClan()
    {
        GeneralInfo.SetActive(false);
        CreateForm.SetActive(true);
    }

    public void ShowFind() => DisplayTab(ClanTabType.SEARCH);

    public void CancelCreate() => DisplayTab(ClanTabType.GENERAL);

    protected override void OnCreate()
    {
        TabListener.OnTabSelected += DisplayTab;
        // Lets the form's back button return here without the form knowing this window.
        CreateForm.Require<CreateClanForm>().SetBackAction(CancelCreate);
    }

    protected override void OnEnable() => DisplayTab(TabListener.ActiveTab);

    protected override void OnDestroy() => TabListener.OnTabSelected -= DisplayTab;
}
