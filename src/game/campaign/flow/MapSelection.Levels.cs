// The level buttons.
public sealed partial class MapSelection
{
    /// <summary>
    /// The numbers are indexes into CampaignLevels.All, three to a region, so the fourth region
    /// starts at 3 * 3 = 9. Reordering that list would send these buttons to other levels.
    /// </summary>
    public void LoyalLevel1() => Enter(0);
    public void LoyalLevel2() => Enter(1);
    public void LoyalLevel3() => Enter(2);
    public void ImmortalCliff1() => Enter(3);
    public void ImmortalCliff2() => Enter(4);
    public void ImmortalCliff3() => Enter(5);
    public void LongWater1() => Enter(6);
    public void LongWater2() => Enter(7);
    public void LongWater3() => Enter(8);
    public void LavaCore1() => Enter(9);
    public void LavaCore2() => Enter(10);
    public void LavaCore3() => Enter(11);
    public void TheBotDoor1() => Enter(12);
    public void TheBotDoor2() => Enter(13);
    public void TheBotDoor3() => Enter(14);
    public void CampScene() => Enter(15);
    public void TownScene() => Enter(16);

    /// <summary>The kingdom has no level of its own: its road leads back to the first one.</summary>
    public void KingdomScene() => Enter(0);

    private static void Enter(int level)
    {
        // Stored before the scene changes, because CampaignLevels.Selected reads the choice back
        // from the preferences and Restart loads whatever it finds there.
        PreferenceStore.SetString(Keys.SelectedLevel, CampaignLevels.All[level]);
        Scenes.Load("Enter_Game");
    }
}
