using System.Globalization;

namespace Norvo;

/// <summary>One chat message. Its fields are its stored form.</summary>
public class MessageBody
{
    public string ID = "";
    public string Body = "";
    public string SenderID = "";
    public string SenderName = "";

    /// <summary>Empty until the message has been read back from its table.</summary>
    public string TimeStamp = "";

    public bool IsMine => SenderID == Profile.PlayerID;

    private static IProfile Profile => NorvoModule.Get<NorvoProfile>();

    /// <summary>A new message from the signed-in player.</summary>
    public static MessageBody SimpleFromText(string text) => new()
    {
        ID = Guid.NewGuid().ToString(),
        Body = text,
        SenderID = Profile.PlayerID ?? "",
        SenderName = Profile.DisplayName ?? "",
    };

    /// <summary>Ends a longer body with "..." after the last whole character that fits in so many text units.</summary>
    internal void CutTo(int length)
    {
        if (Body.Length <= length) return;
        var end = StringInfo.ParseCombiningCharacters(Body).LastOrDefault(start => start <= length);
        Body = Body[..end] + "...";
    }
}
