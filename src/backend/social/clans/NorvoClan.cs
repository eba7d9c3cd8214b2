/*
 * Runs the clan features by passing requests to the group, clan, table and entity services and
 * shaping their replies into results. Init must run first, since it fills the service fields that
 * the methods use. A call takes its ids from the arguments or from Profile, and its reply passes
 * through OnText, OnPlainReply or a plain lambda to the callback, and through Announce where an
 * event is due. Clan listings come from a table, whereas descriptions, image addresses and custom
 * data are objects on the clan's entity.
 */
using Norvo.Playfab;
using static Norvo.NorvoConstants;

namespace Norvo;

/// <inheritdoc cref="IClan"/>
public partial class NorvoClan : NorvoModule, IClan
{
    /// <summary>
    /// These fields stay null until Init has run; the null! only quiets the compiler.
    /// </summary>
    private IFabGroup FabGroup = null!;
    private IFabClan FabClan = null!;
    private IFabAzure FabAzure = null!;
    private IProfile Profile = null!;
    private IFabEntity FabEntity = null!;

    public event Action<CreateClanResult>? OnCreateClan;
    public event Action<AcceptClanInviteResult>? OnJoinClan;
    public event Action<LeaveClanResult>? OnLeaveClan;
    public event Action<RemoveClanResult>? OnRemoveClan;
    public event Action<AcceptDeclineUserRequestResult>? OnUserAccepted;
    public event Action<AcceptDeclineUserRequestResult>? OnUserDeclined;
    public event Action<DeclineInviteResult>? OnUserDeclineClanInvation;

    public void ExistInClan(Action<ExistInClanResult>? callback = null) => ExistInClan(Profile.EntityID, callback);

    /// <summary>
    /// Success means that the lookup worked, not that there is a clan: link.ExistInClan tells that.
    /// </summary>
    public void ExistInClan(string? entityID, Action<ExistInClanResult>? callback = null) =>
        FabClan.GetUserClan(entityID, OnPlainReply(callback, (ExistInClanCallback link) =>
            callback?.Invoke(new(true, default, link.ExistInClan, link.ClanID, link.ClanName))), OnError(callback));

    public void CreateClan(CreateClanRequest request, Action<CreateClanResult>? callback = null) =>
        FabClan.CreateClan(request with { PlayerEntity = Profile.EntityKey }, OnText(callback, clanID =>
        {
            Log.Info(clanID);
            Announce(new(true, default, clanID), callback, OnCreateClan);
        }), OnError(callback));

    public void GetClanInfo(string? clanID, Action<GetClanInfoResult>? callback = null) =>
        FabClan.GetClanInfo(clanID,
            OnPlainReply(callback, (ClanInfo info) => callback?.Invoke(new(true, default, info))), OnError(callback));

    public void GetClanList(Action<GetClanListResult>? callback = null) =>
        FabAzure.GetDataFromTable(new(ClansTableID, MaxClanFetchCount),
            OnPlainReply(callback, (ClanListCallback list) => callback?.Invoke(Listing(list.value))), OnError(callback));

    public void SearchClanByName(string clanName, Action<GetClanListResult>? callback = null) =>
        FabAzure.GetDataFromTable(new(ClansTableID, MaxClanFetchCount, RowKey: clanName), OnText(callback, text =>
        {
            Log.Info(text);
            Read(text, PlainJson.Read<CutClanInfo>, callback, row => callback?.Invoke(Listing([row])));
        }), OnError(callback));

    public void LeaveClan(string? clanID, Action<LeaveClanResult>? callback = null) =>
        FabGroup.LeaveGroup(Profile.EntityKey, ClanKey(clanID),
            _ => Announce(new(true, default, clanID), callback, OnLeaveClan), OnError(callback));

    public void RemoveClan(string? clanID, string? clanName, Action<RemoveClanResult>? callback = null) =>
        FabClan.RemoveClan(clanID, clanName,
            OnText(callback, _ => Announce(new(true, default, clanID), callback, OnRemoveClan)), OnError(callback));

    /// <summary>
    /// The description is an ordinary entity object under a fixed key, so GetClanCustomData can
    /// read it back with that key.
    /// </summary>
    public void UpdateClanDescription(string? clanID, string description, Action<UpdateClanDataResult>? callback = null) =>
        SetOrUpdateClanData(clanID, ClanDescriptionDataKey, description, callback);

    public void UpdateClanImageURL(string? clanID, string url, Action<UpdateClanDataResult>? callback = null) =>
        SetOrUpdateClanData(clanID, ClanImageURLDataKey, url, callback);

    public void SetOrUpdateClanData(
        string? clanID, string dataKey, string dataValue, Action<UpdateClanDataResult>? callback = null) =>
        FabEntity.SetObject(ClanKey(clanID), dataKey, dataValue,
            _ => callback?.Invoke(new(true, default, clanID)), OnError(callback));

    public void GetClanCustomData(string? clanID, string dataKey, Action<GetClanDataResult>? callback = null) =>
        FabEntity.GetObjects(ClanKey(clanID), reply =>
            callback?.Invoke(new(true, default, BackendJson.TextOf(reply.Objects.GetValueOrDefault(dataKey)?.DataObject))),
            OnError(callback));

    protected override void Init()
    {
        FabGroup = FabExecuter.Get<FabGroup>();
        FabClan = FabExecuter.Get<FabClan>();
        FabAzure = FabExecuter.Get<FabAzure>();
        FabEntity = FabExecuter.Get<FabEntity>();
        Profile = Get<NorvoProfile>();
    }

    /// <summary>
    /// Every clan id must pass through here before a group or entity call, because those calls need
    /// the entity type as well.
    /// </summary>
    private static EntityKey ClanKey(string? clanID) => new(clanID, ClanEntityType);

    /// <summary>
    /// Maps clan id to clan name in the order of the rows. Rows without an id are dropped, and for
    /// a repeated id the first row wins: (c1, Foxes), (empty, Bears), (c1, Wolves) gives only c1
    /// with Foxes. No usable rows gives an empty, successful result.
    /// </summary>
    private static GetClanListResult Listing(List<CutClanInfo> rows)
    {
        OrderedDictionary<string, string> clans = [];
        foreach (var row in rows.Where(row => row.ClanID.Length > 0)) clans.TryAdd(row.ClanID, row.RowKey);
        return new(true, default, clans);
    }
}
