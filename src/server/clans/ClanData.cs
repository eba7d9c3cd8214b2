/*
 * Stores a clan's texts as one row per key in clan_data. Read filters by the caller's membership,
 * and Write uses Read to count the keys.
 */
namespace Spinhold.Server;

/// <summary>Named texts on a clan. Anyone may read its description and picture address, only members the rest.</summary>
internal static class ClanData
{
    public const string Description = "Description";
    public const string ImageUrl = "ImageURL";

    private const int MaxKeys = 20;
    private const int MaxLength = 1000;

    public static Dictionary<string, string> Read(Call call, Clan clan)
    {
        // A caller without a clan gives null here, which equals no clan's id.
        var isMember = Clans.OfPlayer(call, call.PlayerId)?.Id == clan.Id;
        return call.Query<(string Key, string Value)>("SELECT key, value FROM clan_data WHERE clan_id = @Id", new { clan.Id })
            .Where(row => isMember || row.Key is Description or ImageUrl)
            .ToDictionary();
    }

    public static void Write(Call call, Clan clan, string key, string? value)
    {
        value = key == ImageUrl ? Require.PictureAddress(value) : Require.Text(value ?? "", "A clan's text", MaxLength);
        call.Execute(
            "REPLACE INTO clan_data (clan_id, key, value) VALUES (@Id, @key, @value)",
            new { clan.Id, key = Require.Line(key, "A key"), value });
        // Counted after the write, so replacing one of 20 keys passes and a 21st is refused. The
        // count is complete only for a member, because Read hides keys from others.
        Require.That(Read(call, clan).Count <= MaxKeys, $"A clan can keep at most {MaxKeys} keys.");
    }
}
