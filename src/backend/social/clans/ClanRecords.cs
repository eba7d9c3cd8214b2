using Norvo.Playfab;

namespace Norvo;

public class ClanInfo
{
    public string GroupId = "";
    public string GroupName = "";

    /// <summary>The admin's entity id, where the rows of members and requests give the player id.</summary>
    public string AdminID = "";
    public int MembersCount;
    public string MemberRoleId = "";
    public string AdminRoleId = "";
    public string Created = "";
    public string ImageURL = "";
    public string Description = "";
}

/// <param name="PlayerEntity">Set by the module, whatever the caller puts here.</param>
public record struct CreateClanRequest(
    string ClanName, string? ClanDescription, string? ClanImageURL = null, EntityKey? PlayerEntity = null);

/// <summary>A row of the clan directory. Its row key is the clan's name.</summary>
public class CutClanInfo : TableRow
{
    public string ClanID = "";
}

public class ClanListCallback
{
    public List<CutClanInfo> value = [];
}

public class InvitationInfo
{
    public string ClanID = "";
    public DateTime Expires;
}

/// <summary>A player who asks to join a clan.</summary>
public class ClanRequestUser
{
    public string ClanAdminID = "";
    public string ClanIdToJoin = "";
    public string ProfileId = "";
    public string EntityId = "";
    public DateTime Expires;
}

/// <summary>A member of a clan.</summary>
public class ClanUser
{
    public string ClanAdminID = "";
    public string ClanId = "";
    public string ProfileId = "";
    public string EntityId = "";
    public string RoleId = "";
    public string RoleName = "";

    public bool IsAdmin => ProfileId == ClanAdminID;
}

public class ClanApplicationCallback
{
    public ClanRequestUser[] Profiles = [];
}

public class ClanMembersCallback
{
    public ClanUser[] Profiles = [];
}
