/*
 * Publishes the level table and registers the functions for experience and the registration prize,
 * leaving the arithmetic to Experience and LevelTable.
 */
namespace Spinhold.Server;

/// <summary>Experience, levels and the registration prize. The title has one level table, whichever a request names.</summary>
internal static class LevelsFeature
{
    /// <summary>
    /// ExpValue may be negative, but Experience.Add stops at 0: 30 less 50 leaves 0.
    /// </summary>
    private sealed record AddRequest(int ExpValue);

    private sealed record ReadRequest(string? ProfileID = null);

    public static void Register(ServerSetup server)
    {
        server.Title.Publish("NorvoLevelTable", server.Title.Load<LevelTable>("levels.json"));
        server.Functions.Write<AddRequest>("AddPlayerExperience", (call, request) => Experience.Add(call, request.ExpValue));
        server.Functions.Read<ReadRequest>("GetPlayerExperienceData", GetLevel, aboutOthers: true);
        server.Functions.Write("GrandRegistrationPrize", GrantRegistrationPrize);
    }

    private static LevelInfo GetLevel(Call call, ReadRequest request) =>
        Experience.LevelOf(call, Players.Get(call, call.OrSelf(request.ProfileID)).Id);

    private static Prize GrantRegistrationPrize(Call call)
    {
        var prize = call.Title.Get<LevelTable>().RegistrationPrize;
        // Grant gives false when the prize under this key was already paid. Level prizes use keys
        // such as "level 2", so they don't collide with it.
        Require.That(OneTimePrizes.Grant(call, "registration", prize), "You have already received the registration prize.");
        return prize;
    }
}
