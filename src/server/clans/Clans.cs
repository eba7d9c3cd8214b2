namespace Spinhold.Server;

/// <summary>Finds, founds and dissolves clans, and says who may act for one.</summary>
internal static class Clans
{
    private const string Select = "SELECT id, name, admin_id, created_at FROM clans";

    public static Clan Get(Transaction transaction, string id) =>
        transaction.Find<Clan>($"{Select} WHERE id = @id", new { id })
        ?? throw new Refusal(ServiceErrorCode.GroupNotFound, "There is no such clan.");

    public static Clan? OfPlayer(Transaction transaction, string playerId) => transaction.Find<Clan>(
        $"{Select} WHERE id = (SELECT clan_id FROM clan_members WHERE player_id = @playerId)", new { playerId });

    /// <summary>One clan at most. Letter case and surrounding spaces do not count.</summary>
    public static List<Clan> Named(Transaction transaction, string name) =>
        transaction.Query<Clan>($"{Select} WHERE name_key = @key", new { key = KeyOf(name) });

    public static List<Clan> Newest(Transaction transaction, int count) =>
        transaction.Query<Clan>($"{Select} ORDER BY rowid DESC LIMIT @count", new { count });

    /// <summary>The clan, provided that the caller is one of its members.</summary>
    public static Clan AsMember(Call call, string id) =>
        OfPlayer(call, call.PlayerId) is { } clan && clan.Id == id
            ? clan
            : throw new Refusal(ServiceErrorCode.NotAuthorized, "You are not a member of this clan.");

    /// <summary>The clan, provided that the caller is its admin.</summary>
    public static Clan AsAdmin(Call call, string id) =>
        Get(call, id) is var clan && clan.AdminId == call.PlayerId
            ? clan
            : throw new Refusal(ServiceErrorCode.NotAuthorized, "Only the clan's admin can do this.");

    public static Clan Found(Call call, string name)
    {
        name = Require.Line(name.Trim(), "A clan's name", max: 40);
        if (Named(call, name) is not [])
            throw new Refusal(ServiceErrorCode.GroupNameNotAvailable, "This name is taken by another clan.");

        var clan = new Clan(Clan.IdPrefix + Tokens.NewId(), name, call.PlayerId, call.Now);
        call.Execute(
            "INSERT INTO clans (id, name, name_key, admin_id, created_at) VALUES (@Id, @name, @key, @PlayerId, @Now)",
            new { clan.Id, name, key = KeyOf(name), call.PlayerId, call.Now });
        ClanMembers.Add(call, clan, call.PlayerId);
        return clan;
    }

    /// <summary>Members, offers, data, points and the chat go with it.</summary>
    public static void Dissolve(Call call, string id) =>
        call.Execute("DELETE FROM clans WHERE id = @Id", new { AsAdmin(call, id).Id });

    private static string KeyOf(string name) => name.Trim().ToUpperInvariant();
}
