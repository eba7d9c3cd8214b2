namespace Spinhold.Server;

internal enum DataPermission { Private, Public }

internal sealed record DataRecord(string Value, DataPermission Permission, DateTime LastUpdated);

/// <summary>Texts that the game keeps under keys of its choice, such as its saved progress.</summary>
internal static class PlayerData
{
    private const int MaxKeys = 100;
    private const int MaxLength = 1_000_000;

    /// <summary>The owner sees every key, anyone else only the public ones.</summary>
    public static Dictionary<string, DataRecord> Read(Call call, string ownerId, string?[]? keys = null) =>
        call.Query<(string Key, string Value, DataPermission Permission, DateTime UpdatedAt)>("""
            SELECT key, value, is_public, updated_at FROM player_data
            WHERE player_id = @ownerId AND (is_public OR player_id = @PlayerId)
                AND (@keys = '[]' OR key IN (SELECT value FROM json_each(@keys)))
            """, new { ownerId, call.PlayerId, keys = Wire.ToText(keys ?? []) })
            .ToDictionary(row => row.Key, row => new DataRecord(row.Value, row.Permission, row.UpdatedAt));

    /// <summary>Writes the given keys and leaves the others alone. A null value removes its key.</summary>
    public static void Write(Call call, Dictionary<string, string?> data, DataPermission permission)
    {
        var tooMany = $"A player can keep at most {MaxKeys} keys.";
        Require.That(data.Count <= MaxKeys, tooMany);
        var before = Kept(call);
        foreach (var (key, value) in data)
        {
            var sql = value is null
                ? "DELETE FROM player_data WHERE player_id = @PlayerId AND key = @key"
                : """
                    REPLACE INTO player_data (player_id, key, value, is_public, updated_at)
                    VALUES (@PlayerId, @key, @value, @permission, @Now)
                    """;
            call.Execute(sql, new { call.PlayerId, key = Require.Line(key, "A key"), value, permission, call.Now });
        }

        // Data kept from before a limit stays writable as long as a write makes it no larger.
        var (keys, length) = Kept(call);
        Require.That(keys <= MaxKeys || keys <= before.Keys, tooMany);
        Require.That(
            length <= MaxLength || length <= before.Length, $"A player can keep at most {MaxLength:N0} characters of data.");
    }

    private static (int Keys, long Length) Kept(Call call) => call.Find<(int, long)>(
        "SELECT count(*), coalesce(sum(length(key) + length(value)), 0) FROM player_data WHERE player_id = @PlayerId",
        new { call.PlayerId });
}
