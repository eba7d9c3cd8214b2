/*
 * Data holders for group replies: BackendJson matches a public field to the JSON key of the same
 * name, so renaming one changes what is read, and a missing or null key keeps the initial value.
 */
using System.Text.Json;

namespace Spinhold.Services;

/// <summary>An invitation to a group, or an application to it.</summary>
public sealed class GroupOffer
{
    public EntityKey Group = new(null, null);
    public EntityKey Entity = new(null, null);
    public DateTime Expires;
}

public sealed class ListOffersResult
{
    public List<GroupOffer> Invitations = [];
    public List<GroupOffer> Applications = [];
}

public sealed class ListMembershipResult
{
    public List<GroupMembership> Groups = [];
}

public sealed class GroupMembership
{
    public EntityKey Group = new(null, null);
    public string? GroupName;
}

public sealed class GetObjectsResult
{
    public Dictionary<string, EntityObject> Objects = [];
}

public sealed class EntityObject
{
    public string? ObjectName;
    /// <summary>
    /// Left as raw JSON, since its shape varies; BackendJson.TextOf gives its text.
    /// </summary>
    public JsonElement? DataObject;
}
