namespace Norvo;

/// <summary>Keys and limits shared with the backend.</summary>
public static class NorvoConstants
{
    // Experience and levels
    public const string StaticsticExpKey = "PlayerExp";
    public const string LevelTitleKey = "NorvoLevelTable";

    // Catalogs and categories
    public const string CurrencyCatalogID = "NorvoCurrency";
    public const string ItemsCatalogID = "NorvoItems";
    public const string CategoriesKey = "NorvoCategories";
    public const string PackCategoriesKey = "NorvoPackCategories";
    public const string LootboxesCategoriesKey = "NorvoLutBoxesCategories";
    public const string UndefinedCategory = "undefined";

    // Data of an item instance
    public const string InventoryEqvipedKey = "IsEqviped";
    public const string InventoryTradeKey = "IsInTrading";
    public const string InventoryBaseDataKey = "InventoryBaseData";

    // Chat; the wait is in milliseconds
    public const string UnknownName = "Unknown";
    public const string ChatGlobalID = "NorvoGlobalChat";
    public const string ChatDefaultRegion = "en";
    public const string ChatDefaultServer = "NorvoDefaultServer";
    public const string ChatTablePrefix = "chat";
    public const string ChatListTablePrefix = "chatlist";
    public const int ChatCompareCount = 10;
    public const int ChatCompareWait = 200;
    public const int MaxChatHistory = 100;

    // Friends
    public const string FriendRequestTag = "Request";
    public const string FriendAcceptTag = "Accept";

    // Clans
    public const int MaxClanFetchCount = 100;
    public const string ClansTableID = "norvoclans";
    public const string ClanEntityType = "group";
    public const string ClanDescriptionDataKey = "Description";
    public const string ClanImageURLDataKey = "ImageURL";

    // Leaderboards
    public const string ClanStatisticKey = "NorvoClanRating";
    public const int MaxLeaderboardCount = 100;
    public const int MaxClanLeaderboardCount = 20;

    // Matchmaking; the wait is in seconds, the refresh time in milliseconds
    public const string EntityPlayerType = "title_player_account";
    public const int MatchmakingDefaultWaitTime = 120;
    public const int MatchmakingRefreshTime = 6000;
    public const string LevelEqualityRuleName = "NorvoLevelEquality";
    public const string StringEqualityRuleName = "NorvoStringEquality";
    public const string LevelDifferenceRuleName = "NorvoLevelDifference";
    public const string ValueDifferenceRuleName = "NorvoValueDifference";

    // Read by the backend only
    public const string AzureKey = "NorvoAzureKey";
    public const string AzureStorageKey = "NorvoAzureStorage";
    public const string FunctionMasterKey = "NorvoFunctionsMasterKey";
    public const string FunctionURLKey = "NorvoFunctionsURLKey";
    public const string MaxClanMembersKey = "NorvoMaxClanMembers";
    public const string MemberRoleID = "members";
    public const string TournamentsDataKey = "NorvoTournaments";
    public const string DailyBonusTitleKey = "NorvoDailyBonus";
    public const string RouletteTitleKey = "NorvoRoulette";
    public const string AchievementsTitleKey = "NorvoAchievements";
    public const string DailyTasksTitleKey = "NorvoDailyTasks";
    public const string BattlePassDataKey = "NorvoBattlePass";
    public const string MatchmakingLevelEqualityAttribute = "LevelEquality";
    public const string MatchmakingLevelDifferenceAttribute = "LevelDifference";
    public const string MatchmakingValueDifferenceAttribute = "ValueDifference";
    public const string MatchmakingStringEqualityAttribute = "MatchmakingStringEquality";
}
