/*
 * Creates the table for player data and registers the operations that read accounts, data and
 * profiles or write the caller's own data. Each read resolves the requested id with call.OrSelf
 * and loads the player through Players.Get, so an unknown id is refused. What is private is
 * withheld further in: the mail address by DescribeAccount, and private keys by the query in
 * PlayerData.Read.
 */
namespace Spinhold.Server;

/// <summary>What players can read about themselves and each other.</summary>
internal static class ProfilesFeature
{
    private sealed record AccountRequest(string? PlayFabId = null);

    private sealed record ProfileRequest(
        string? ProfileID = null, bool LoadLevel = false, bool LoadClan = false, bool LoadEntity = false);

    private sealed record ReadDataRequest(string? PlayFabId = null, string?[]? Keys = null);

    private sealed record WriteDataRequest(Dictionary<string, string?> Data, DataPermission? Permission = null);

    public static void Register(ServerSetup server)
    {
        // The is_public column stores DataPermission as its number, 0 for Private and 1 for
        // Public. The check rejects other numbers, so a third permission would need a change here
        // and in the query that tests the column as a truth value.
        server.Schema.Add("player data", """
            CREATE TABLE player_data (
                player_id TEXT NOT NULL REFERENCES players,
                key TEXT NOT NULL,
                value TEXT NOT NULL,
                is_public INTEGER NOT NULL CHECK (is_public IN (0, 1)),
                updated_at INTEGER NOT NULL,
                PRIMARY KEY (player_id, key)
            ) STRICT;
            """);
        server.Operations.Read<AccountRequest>("GetAccountInfo", GetAccountInfo, aboutOthers: true);
        server.Operations.Read<ReadDataRequest>("GetUserData", GetUserData, aboutOthers: true);
        server.Operations.Write<WriteDataRequest>("UpdateUserData", UpdateUserData);
        server.Functions.Read<ProfileRequest>("GetPlayerProfile", GetPlayerProfile, aboutOthers: true);
    }

    /// <summary>The mail address is shown to its owner only.</summary>
    public static object DescribeAccount(Call call, Player player) => new
    {
        PlayFabId = player.Id,
        Created = player.CreatedAt,
        TitleInfo = new { player.DisplayName, player.AvatarUrl, Created = player.CreatedAt },
        PrivateInfo = player.Id == call.PlayerId ? new { Email = MailLogins.AddressOf(call) } : null,
    };

    private static object GetAccountInfo(Call call, AccountRequest request) =>
        new { AccountInfo = DescribeAccount(call, Players.Get(call, call.OrSelf(request.PlayFabId))) };

    /// <summary>
    /// Loading the player first makes an unknown id a refusal; reading by the raw id would just
    /// return no keys.
    /// </summary>
    private static object GetUserData(Call call, ReadDataRequest request) =>
        new { Data = PlayerData.Read(call, Players.Get(call, call.OrSelf(request.PlayFabId)).Id, request.Keys) };

    /// <summary>
    /// A write replaces the whole row, permission included, so updating a public key without giving
    /// Permission makes it private.
    /// </summary>
    private static void UpdateUserData(Call call, WriteDataRequest request) =>
        PlayerData.Write(call, request.Data, request.Permission ?? DataPermission.Private);

    /// <summary>
    /// Level and clan are looked up only when their flags are set; a part that was not asked for is
    /// null.
    /// </summary>
    private static object GetPlayerProfile(Call call, ProfileRequest request)
    {
        var player = Players.Get(call, call.OrSelf(request.ProfileID));
        return new
        {
            ProfileID = player.Id,
            player.DisplayName,
            player.AvatarUrl,
            LevelData = request.LoadLevel ? Experience.LevelOf(call, player.Id) : null,
            ClanData = request.LoadClan ? ClanLink.Of(call, player.Id) : null,
            EntityID = request.LoadEntity ? player.EntityId : null,
        };
    }
}
