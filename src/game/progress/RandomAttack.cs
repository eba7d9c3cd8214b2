using Norvo;

/// <summary>The menu's progress keeper. It has to be created before anything that shows progress.</summary>
public sealed class RandomAttack : Component
{
    public static string? PlayFabID;

    /// <summary>A campaign level was won since the last visit to the map or the menu.</summary>
    public static bool IsLevelEnd;

    public Card[] cards = [];

    /// <summary>Each card's statistics on a new account.</summary>
    public List<CardTemplate> cardsInit = [];

    private ProgressSync Progress = null!;
    private ILeaderboard Leaderboard = null!;

    /// <summary>Uploads the record if a won level has not been followed by an upload yet.</summary>
    public static void SaveAfterLevel()
    {
        if (IsLevelEnd) SaveData();
        IsLevelEnd = false;
    }

    public static void SaveData() => ProgressSync.Save();

    public void GetData() => Progress.Download();

    public void RandomUser() => Leaderboard.GetLevelLeadearboard(OnGetUsers);

    protected override void OnCreate()
    {
        Progress = NorvoModule.Get<ProgressSync>();
        Leaderboard = NorvoModule.Get<NorvoLeaderboard>();
        Progress.Open(cards, cardsInit);
        SaveAfterLevel();
        GetData();
        RandomUser();
    }

    private static void OnGetUsers(GetLeaderboardResult result)
    {
        if (!result.IsSuccess) return;
        PlayFabID = result.ProfileResult.PlayFabId;
        GlobalData.AllData = result.Leaderboards.FindAll(row => row.PlayFabId != PlayFabID);
    }
}
