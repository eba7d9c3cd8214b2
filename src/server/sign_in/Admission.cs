namespace Spinhold.Server;

/// <summary>The steps that all ways of signing in share.</summary>
internal static class Admission
{
    /// <summary>Makes an account for a newcomer, whom the caller has counted against their network address's limit.</summary>
    public static Call CreateAccount(Transaction transaction, string? displayName = null)
    {
        var call = transaction.For(Players.Create(transaction, displayName));

        // Everyone is on the level leaderboard from the start.
        Statistics.Set(call, Experience.Statistic, 0);
        return call;
    }

    /// <summary>Opens a session for a player who has proved who they are, and builds the sign-in reply.</summary>
    public static object Admit(Call call, SignInRequest request, bool isNew)
    {
        // Before the client reads what it owns.
        BattlePassFeature.SettleEndedSeasons(call);
        return new
        {
            SessionTicket = Sessions.Open(call),
            PlayFabId = call.PlayerId,
            NewlyCreated = isNew,

            // Only the session ticket opens anything; the entity token merely names the entity.
            EntityToken = new { EntityToken = call.EntityId, Entity = new { Id = call.EntityId, Type = Caller.EntityType } },
            InfoResultPayload = request.InfoRequestParameters is { } wanted ? Gather(call, wanted) : null,
        };
    }

    private static object Gather(Call call, InfoRequest wanted)
    {
        var player = Players.Get(call, call.PlayerId);
        return new
        {
            AccountInfo = wanted.GetUserAccountInfo ? ProfilesFeature.DescribeAccount(call, player) : null,
            PlayerProfile = wanted.GetPlayerProfile ? new { call.PlayerId, player.DisplayName, player.AvatarUrl } : null,
            UserVirtualCurrency = wanted.GetUserVirtualCurrency ? Wallet.Balances(call) : null,
            PlayerStatistics = wanted.GetPlayerStatistics ? Statistics.All(call) : null,
            UserInventory = wanted.GetUserInventory ? Inventory.All(call) : null,
            UserData = wanted.GetUserData ? PlayerData.Read(call, call.PlayerId) : null,
        };
    }
}
