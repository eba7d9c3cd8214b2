/*
 * Converts two backend shapes into one player: a match member, with profile ID and team, and a
 * ticket's player, for whom only the entity ID is filled.
 */
namespace Norvo;

/// <summary>A player of a match.</summary>
public class NorvoMatchmakingPlayer
{
    public string ProfileID = "";
    public string PlayerEntityID = "";

    /// <summary>Empty in a queue without teams.</summary>
    public string Team = "";

    public static NorvoMatchmakingPlayer FromFabModel(MatchMember member)
    {
        // Attributes arrive as an object or as escaped text; both end up as JSON text for one
        // reader.
        var json = member.Attributes.DataObject is { } data ? BackendJson.TextOf(data) : member.Attributes.EscapedDataObject;
        return new()
        {
            ProfileID = PlainJson.Read<NorvoPlayerAttributes>(json)?.ProfileID ?? "",
            PlayerEntityID = member.Entity.Id ?? "",
            Team = member.TeamId ?? "",
        };
    }

    public static NorvoMatchmakingPlayer FromFabModel(MatchmakingPlayer member) =>
        new() { PlayerEntityID = member.Entity.Id ?? "" };
}
