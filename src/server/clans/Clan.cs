namespace Spinhold.Server;

/// <param name="AdminId">A player id.</param>
internal sealed record Clan(string Id, string Name, string AdminId, DateTime CreatedAt)
{
    /// <summary>Tells a clan's chat from an open room, even after the clan is gone.</summary>
    public const string IdPrefix = "clan-";

    public const string AdminRole = "admins";
    public const string MemberRole = "members";
}

/// <summary>The clan a player belongs to.</summary>
internal sealed record ClanLink(bool ExistInClan, string? ClanID, string? ClanName)
{
    public static ClanLink Of(Transaction transaction, string playerId) =>
        Clans.OfPlayer(transaction, playerId) is { } clan ? new(true, clan.Id, clan.Name) : new(false, null, null);
}

/// <param name="OfferDays">How long an invitation or an application stands.</param>
internal sealed record ClanRules(int MaxMembers, int OfferDays) : ITitleFile
{
    public void Check(TitleData title) =>
        TitleRule.Holds(MaxMembers > 0 && OfferDays is > 0 and <= 365, "a clan needs members, and an offer 1 to 365 days");
}
