/*
 * Names the tabs of three windows and ties the generic marker and listener to each enum. An enum's
 * first value is the ActiveTab before any choice, so the order matters.
 */
namespace Norvo.UI;

public enum AchievementsTabType { ALL, ACTIVE, COMPLETED }

public sealed class AchievementsTab : TabMarker<AchievementsTabType>;

public sealed class AchievementsTabListener : TabListener<AchievementsTabType>;

public enum ClanTabType { GENERAL, INVITATIONS, SEARCH, MEMBERS, CHAT }

public sealed class ClanTab : TabMarker<ClanTabType>;

public sealed class ClanTabListener : TabListener<ClanTabType>;

public enum LeaderboardTabType { PLAYERS, CLANS, FRIENDS }

public sealed class LeaderboardTab : TabMarker<LeaderboardTabType>;

public sealed class LeaderboardTabListener : TabListener<LeaderboardTabType>;
