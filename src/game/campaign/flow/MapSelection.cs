/// <summary>The campaign's map, whose regions open as the gold earned in levels adds up.</summary>
public sealed partial class MapSelection : Component
{
    /// <summary>
    /// Measured against all the gold ever earned, not the coins in the purse, so spending never
    /// closes a region again.
    /// </summary>
    public const int Map2Gold = 100, Map3Gold = 30_000, Map4Gold = 50_000, Map5Gold = 80_000, KingdomGold = 150_000;

    public SceneObject Map1 = null!, Map2 = null!, Map3 = null!, Map4 = null!, Map5 = null!;
    public SceneObject KindomMap = null!, CampSideMap = null!, OpenMapTown = null!;
    public SceneObject Map2Lock = null!, Map3Lock = null!, Map4Lock = null!, Map5Lock = null!;
    public Button Campside = null!, Townmap = null!, Kingdom = null!;

    /// <summary>The coins in the purse, and all gold ever earned in the campaign.</summary>
    public Label Gold = null!, Golds = null!;

    /// <summary>
    /// Each of these buttons only shows its own panel and leaves the others as they are; BackButton
    /// is what hides them.
    /// </summary>
    public void Map1Button() => Map1.SetActive(true);
    public void Map2Button() => Map2.SetActive(true);
    public void Map3Button() => Map3.SetActive(true);
    public void Map4Button() => Map4.SetActive(true);
    public void Map5Button() => Map5.SetActive(true);
    public void KindomMapButton() => KindomMap.SetActive(true);
    public void CampSideMapButton() => CampSideMap.SetActive(true);
    public void OpenTownMapButton() => OpenMapTown.SetActive(true);

    public void BackButton()
    {
        foreach (var panel in new[] { Map1, Map2, Map3, Map4, Map5, KindomMap, CampSideMap, OpenMapTown }) panel.SetActive(false);
    }

    public void MenuBack() => Scenes.Load("00_Menu");

    public void SaveData() => RandomAttack.SaveData();

    protected override void OnCreate()
    {
        // Called before the purse and the total are read, so that anything it stores already shows
        // on this visit.
        RandomAttack.SaveAfterLevel();

        var earned = PreferenceStore.GetInt(Keys.Golds);
        Gold.Text = Holdings.Coins.ToString();
        Log.Info("Map");
        Golds.Text = earned.ToString();

        // A lock shows only below its threshold: 30,000 earned hides the locks of maps 2 and 3 and
        // leaves those of 4 and 5.
        Map2Lock.SetActive(earned < Map2Gold);
        Map3Lock.SetActive(earned < Map3Gold);
        Map4Lock.SetActive(earned < Map4Gold);
        Map5Lock.SetActive(earned < Map5Gold);
        // The town opens together with map 5, at 80,000. It and the kingdom have no lock to hide,
        // so their buttons are disabled instead.
        Townmap.Interactable = earned >= Map5Gold;
        Kingdom.Interactable = earned >= KingdomGold;
    }
}
