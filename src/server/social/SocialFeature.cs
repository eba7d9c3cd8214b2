namespace Spinhold.Server;

/// <summary>The clan a player belongs to.</summary>
internal sealed record ClanLink(bool ExistInClan, string? ClanID, string? ClanName)
{
    public static readonly ClanLink None = new(false, null, null);
}

/// <summary>The leaderboards of friends and clans, as a player without either sees them.</summary>
internal static class SocialFeature
{
    public static void Register(ServerSetup server)
    {
        server.Functions.Read<BoardRequest>("GetFriendsLeaderboard", (call, request) => Leaderboard.Among(call, request, []));
        server.Functions.Read("GetClanLeaders", _ => new { Leaderboards = Array.Empty<object>() });
        server.Functions.Read("AddClanStatisticPoint", _ => throw NotAMember());
        server.Functions.Read("UpdateClanStatisticPoint", _ => throw NotAMember());
    }

    private static Refusal NotAMember() => new(ErrorCode.NotAuthorized, "You are not a member of this clan.");
}
