using System.Reflection;

namespace Norvo;

/// <summary>The names of the title's cloud functions, spelled as the backend knows them.</summary>
public static class AzureFunctions
{
    // Profile
    public const string AddExperienceMethod = "AddPlayerExperience";
    public const string GetExperienceMethod = "GetPlayerExperienceData";
    public const string GetPlayerProfileMethod = "GetPlayerProfile";

    // Leaderboards
    public const string GetLeaderboardMethod = "GetLeaderboard";
    public const string GetLeaderboardAroundPlayerMethod = "GetLeaderboardAroundPlayer";
    public const string GetFirendsLeaderboardMethod = "GetFriendsLeaderboard";
    public const string GetClanAdminLeadersMethod = "GetClanLeaders";
    public const string UpdateStatisticMethod = "UpdateStatisticPoint";
    public const string AddStatisticMethod = "AddStatisticPoint";
    public const string AddClanStatisticMethod = "AddClanStatisticPoint";
    public const string UpdateClanStatisticMethod = "UpdateClanStatisticPoint";
    public const string ResetPlayerStatisticsMethod = "ResetPlayerStatistics";

    // Grants
    public const string GrantItemMethod = "GrandItem";
    public const string GrantBundleMethod = "GrandBundle";
    public const string GrantRegistrationPrizeMethod = "GrandRegistrationPrize";

    // Inventory
    public const string RemoveInventoryItemMethod = "RemoveInvertoryItem";
    public const string UpdateInventoryItemData = "UpdateInvertoryItemData";

    // Currency
    public const string AddCurrencyMethod = "AddVirtualCurrency";
    public const string DecreaseCurrencyMethod = "DecreaseVirtualCurrency";

    // Roulette
    public const string GetRouletteTableMethod = "GetRouletteTable";
    public const string SpinRouletteMethod = "SpinRoulette";

    // Achievements
    public const string GetAchievementsTableMethod = "GetAchievementsTable";
    public const string AddAchievementPointsMethod = "AddAchievementPoints";
    public const string PickupAchievementRewardMethod = "PickupAchievementReward";
    public const string ResetAchievementMethod = "ResetAchievement";

    // Daily tasks
    public const string GetDailyTasksTableMethod = "GetDailyTasksTable";
    public const string GetDailyTasksMethod = "GetDailyTasksState";
    public const string AddDailyTaskPointsMethod = "AddDailyPointsToDailyTask";
    public const string PickupDailyTaskRewardMethod = "PickupDailyTaskTaskReward";
    public const string ResetDailyTasksMethod = "ResetDailyTasksState";

    // Daily bonus
    public const string GetDailyBonusMethod = "GetDailyBonus";
    public const string CollectDailyBonusMethod = "CollectDailyBonus";
    public const string ResetDailyBonusMethod = "ResetDailyBonus";

    // Battle passes
    public const string GetPlayerBattlePassStatesMethod = "GetPlayerBattlePassStates";
    public const string GetBattlePassFullInformationMethod = "GetBattlePassFullInformation";
    public const string AddBattlePassExpirienceMethod = "AddBattlePassExpirience";
    public const string GetRewardFromBattlePassInstanceMethod = "GetRewardFromBattlePassInstance";
    public const string GrantPremiumAccessToBattlePassMethod = "GrantPremiumAccessToBattlePass";
    public const string ResetPlayerStateForBattlePassMethod = "ResetPlayerStateForBattlePass";

    // Tournaments
    public const string GetTournamentStateMethod = "GetTournamentState";
    public const string FindAndJoinTournamentMethod = "FindAndJoinTournament";
    public const string LeaveTournamentMethod = "LeaveTournament";
    public const string UpdatePlayerTournamentPointMethod = "UpdatePlayerTournamentPoint";
    public const string AddPlayerTournamentPointMethod = "AddPlayerTournamentPoint";
    public const string FinishTournamentMethod = "FinishTournament";
    public const string GetTournamentMethod = "GetTournament";
    public const string GetAllTournamentMethod = "GetAllTournament";

    // Friends
    public const string SendFriendRequestMethod = "SendFriendRequest";
    public const string GetFriendsListMethod = "GetFriendsList";
    public const string AcceptFriendMethod = "AcceptFriend";
    public const string ForceAddFriendMethod = "ForceAddFriend";
    public const string RemoveFriendMethod = "RemoveFriend";

    // Cloud tables
    public const string AzureGetTableMethod = "GetDataFromTable";
    public const string AzureInsertDataMethod = "InsertDataToTable";
    public const string AzureUpdateDataMethod = "UpdateTableData";
    public const string AzureDeleteDataMethod = "DeleteTableData";
    public const string AzureGetTablesMethod = "GetTables";

    // Private dialogs
    public const string MessageListUpdateMethod = "UpdateMessageList";
    public const string ClearUnreadMethod = "ClearUnreadMessage";

    // Clans
    public const string CreateClanMethod = "CreateClan";
    public const string GetClanMethod = "GetClanInfo";
    public const string RemoveClanMethod = "RemoveClan";
    public const string AcceptClanInviteMethod = "AcceptClanInvite";
    public const string AcceptGroupApplicationMethod = "AcceptGroupApplication";
    public const string GetClanAppicationsMethod = "GetClanAppications";
    public const string GetClanMembershipsMethod = "GetClanMemberships";
    public const string GetUserClanMethod = "GetUserClan";

    // Matchmaking
    public const string GetMatchmakingListMethod = "GetMatchmakingList";
    public const string GetMatchmakingQueueMethod = "GetMatchmakingQueue";

    // Not called by the client
    public const string FindMatchMethod = "FindMatch";
    public const string CloseRoomVisibilityMethod = "CloseRoomVisibility";
    public const string UpdateMatchmakingQueueMethod = "UpdateMatchmakingQueue";
    public const string RemoveMatchmakingQueueMethod = "RemoveMatchmakingQueue";

    public static List<string> AllMethods =>
    [
        .. typeof(AzureFunctions).GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(constant => constant.MetadataToken)
            .Select(constant => (string)constant.GetRawConstantValue()!),
    ];

    public static string GetFunctionFullURL(string baseAddress, string function, string key) =>
        $"{baseAddress}/api/{function}?code={key}";
}
