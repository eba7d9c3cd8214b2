/*
 * Gathers the server's features by handing one shared ServerSetup to each feature's Register in
 * turn. GameServer.StartAsync calls it at each start, then uses what the setup holds to check the
 * title data, update the database schema and map the endpoints.
 */
namespace Spinhold.Server;

/// <summary>Everything the server does, a line per feature.</summary>
internal static class Features
{
    /// <summary>
    /// Has to run before the web application is built, because services can't be added afterwards.
    /// </summary>
    public static void Register(ServerSetup server)
    {
        TitleDataFeature.Register(server);
        PlayersFeature.Register(server);
        CurrencyFeature.Register(server);
        ItemsFeature.Register(server);
        OneTimePrizes.Register(server);
        StatisticsFeature.Register(server);
        LevelsFeature.Register(server);
        RouletteFeature.Register(server);
        AchievementsFeature.Register(server);
        DailyTasksFeature.Register(server);
        DailyBonusFeature.Register(server);
        BattlePassFeature.Register(server);
        TournamentsFeature.Register(server);
        FriendsFeature.Register(server);
        ClansFeature.Register(server);
        PacesFeature.Register(server);
        ChatFeature.Register(server);
        TablesFeature.Register(server);
        RegionsFeature.Register(server);
        MatchmakingFeature.Register(server);
        RoomsFeature.Register(server);
        ProfilesFeature.Register(server);
        SignInFeature.Register(server);
        RecoveryFeature.Register(server);
    }
}
