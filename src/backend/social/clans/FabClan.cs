/*
 * Forwards clan operations to cloud functions, one Execute call for each method, and leaves the
 * reply to the caller's callbacks. Every payload also carries the inherited AuthContext, which the
 * chat and battle pass calls do not add to theirs. Ids may be null and are passed on unchecked.
 */
namespace Norvo.Playfab;

/// <summary>The cloud functions of clans.</summary>
public interface IFabClan
{
    void CreateClan(CreateClanRequest request, OnExecuted? onReply, OnFailure? onError);
    void GetClanInfo(string? clanID, OnExecuted? onReply, OnFailure? onError);
    void RemoveClan(string? clanID, string? clanName, OnExecuted? onReply, OnFailure? onError);
    void AcceptClanInvite(string? clanID, string? playerEntity, OnExecuted? onReply, OnFailure? onError);
    void GetClanApplications(string? clanID, OnExecuted? onReply, OnFailure? onError);
    void AcceptGroupApplication(string? playerEntity, string? clanID, OnExecuted? onReply, OnFailure? onError);
    void GetClanMemberShips(string? clanID, OnExecuted? onReply, OnFailure? onError);
    void GetUserClan(string? entityID, OnExecuted? onReply, OnFailure? onError);
}

public class FabClan : FabExecuter, IFabClan
{
    /// <summary>
    /// Id and type are sent as null when PlayerEntity is null, rather than failing here.
    /// AuthContext gives the payload property its own name, here and in the other calls, so
    /// renaming that member would rename what is sent.
    /// </summary>
    public void CreateClan(CreateClanRequest request, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.CreateClanMethod, new
        {
            Name = request.ClanName,
            Description = request.ClanDescription,
            ImageURL = request.ClanImageURL,
            EntityID = request.PlayerEntity?.Id,
            EntityType = request.PlayerEntity?.Type,
            AuthContext,
        }, onReply, onError);

    public void GetClanInfo(string? clanID, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetClanMethod, new { ClanID = clanID, AuthContext }, onReply, onError);

    /// <summary>
    /// Rows of the clan directory are keyed by the clan's name, not its id, so both are sent.
    /// </summary>
    public void RemoveClan(string? clanID, string? clanName, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.RemoveClanMethod, new { ClanID = clanID, ClanName = clanName, AuthContext }, onReply, onError);

    /// <summary>
    /// The payload has the same form as that of AcceptGroupApplication; the function's name alone
    /// tells an invited player from one who applied.
    /// </summary>
    public void AcceptClanInvite(string? clanID, string? playerEntity, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.AcceptClanInviteMethod,
            new { ClanID = clanID, EntityID = playerEntity, AuthContext }, onReply, onError);

    public void GetClanApplications(string? clanID, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetClanAppicationsMethod, new { ClanID = clanID, AuthContext }, onReply, onError);

    /// <summary>
    /// Takes the player before the clan, the reverse of AcceptClanInvite. Both are strings, so the
    /// compiler will not notice swapped arguments.
    /// </summary>
    public void AcceptGroupApplication(string? playerEntity, string? clanID, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.AcceptGroupApplicationMethod,
            new { ClanID = clanID, EntityID = playerEntity, AuthContext }, onReply, onError);

    public void GetClanMemberShips(string? clanID, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetClanMembershipsMethod, new { ClanID = clanID, AuthContext }, onReply, onError);

    /// <summary>
    /// Looks the clan up by the player's entity id, which is not the same as the profile id used
    /// for chats and battle passes.
    /// </summary>
    public void GetUserClan(string? entityID, OnExecuted? onReply, OnFailure? onError) =>
        Execute(AzureFunctions.GetUserClanMethod, new { EntityID = entityID, AuthContext }, onReply, onError);
}
