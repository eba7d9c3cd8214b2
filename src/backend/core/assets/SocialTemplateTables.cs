/*
 * Lists the window, row and view templates of the social and competitive features, with one table
 * class for each feature. The classes hold only fields; their shared base, TemplateTable, derives
 * the resource path from the class name. AchievementsPrefabs therefore lies at
 * "Scriptable/AchievementsPrefabs", and renaming a class means moving its resource too.
 */
namespace Norvo.Scriptable;

public sealed class AchievementsPrefabs : TemplateTable
{
    /// <summary>
    /// Here and in the tables below, null! only quiets the compiler: a field holds null until
    /// something assigns it, despite its non-nullable type.
    /// </summary>
    public Template AchievementsWindow = null!;
    public Template AchievementsSlot = null!;
}

public sealed class BattlePassPrefabs : TemplateTable
{
    public Template BattlePassFrame = null!;
    public Template BattlePassWindow = null!;
    public Template RewardDrawer = null!;
    public Template LevelDrawer = null!;
}

public sealed class ChatPrefabs : TemplateTable
{
    public Template ChatWindow = null!;
    public Template SimpleChatMessage = null!;
    public Template BubbleChatMessage = null!;
    public Template ClanChatMessage = null!;
    public Template SimpleChatView = null!;
}

public sealed class ClanPrefabs : TemplateTable
{
    public Template ClanWindow = null!;
    public Template NoClanWindow = null!;
    public Template ClanSearchResult = null!;
    public Template ClanInviteResult = null!;
    public Template ClanRequestedUser = null!;
    public Template ClanUser = null!;
}

/// <summary>
/// Being sealed, this class can have no subclass whose name would lead to a different path.
/// </summary>
public sealed class DailyBonusPrefabs : TemplateTable
{
    public Template DailyBonusWindow = null!;
    public Template DailyBonusSlot = null!;
}

public sealed class DailyTasksPrefabs : TemplateTable
{
    public Template DailyTasksWindow = null!;
    public Template TaskSlot = null!;
}

public sealed class FriendsPrefabs : TemplateTable
{
    public Template FriendsWindow = null!;
    public Template FriendUI = null!;
    public Template RequestedFriendUI = null!;
    public Template DialogUI = null!;
}

public sealed class LeaderboardPrefabs : TemplateTable
{
    public Template LeaderboardsWindow = null!;
    public Template LeaderboardUser = null!;
    public Template LeaderboardClan = null!;
}

/// <summary>
/// The path uses the class name exactly as spelled, "Scriptable/MatchmakingPrefabs"; the field
/// names play no part in it.
/// </summary>
public sealed class MatchmakingPrefabs : TemplateTable
{
    public Template MatchmalingWindow = null!;
    public Template MatchmalingQueue = null!;
    public Template WaitOpponentWindow = null!;
    public Template DuelPreview = null!;
    public Template SinglePreview = null!;
    public Template TeamPreview = null!;
    public Template SinglePlayer = null!;
    public Template TeamLayer = null!;
}

public sealed class TournamentPrefabs : TemplateTable
{
    public Template TournamentWindow = null!;
    public Template TournamentUser = null!;
    public Template TournamentFinish = null!;
}
