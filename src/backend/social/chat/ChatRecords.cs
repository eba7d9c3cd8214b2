using Norvo.Playfab;

namespace Norvo;

/// <summary>The rooms that are open to everyone.</summary>
public enum ChatTitle { GLOBAL, SERVER, REGIONAL }

public enum ChatType { GROUP, PRIVATE }

/// <param name="UsersIds">The two players of a private chat.</param>
/// <param name="LoadAtStart">The size of the history.</param>
public record struct ChatRequest(string ChatID, ChatType Type, string[]? UsersIds, int LoadAtStart);

/// <summary>A row of a player's list of private dialogs. Its numbers travel as text.</summary>
public class MessageDialogObject : TableRow
{
    public string LastMessage = "";
    public string UnreadCount = "";
    public string UpdateTime = "";
    public string UserID = "";
    public string UserName = "";

    /// <summary>0 when <see cref="UnreadCount"/> is no number.</summary>
    public int Unread => int.TryParse(UnreadCount, out var count) ? count : 0;

    /// <summary>0 when <see cref="UpdateTime"/> is no number.</summary>
    public long UpdatedAt => long.TryParse(UpdateTime, out var time) ? time : 0;
}

public class MesasgeDislogCallback
{
    public List<MessageDialogObject> value = [];
}

public class MessageListObject
{
    public string? PlayerID;
    public string? PlayerName;
    public string? LastMessage;
    public string? TimeStamp;
}

public readonly record struct SendMessageResult(bool IsSuccess, SimpleError Error) : IResult;

public readonly record struct GetMessagesResult(bool IsSuccess, SimpleError Error, List<MessageBody> List) : IResult;

public readonly record struct GetDialogListResult(bool IsSuccess, SimpleError Error, List<MessageDialogObject> Dialogs) : IResult;

public readonly record struct ClearUnreadMessageResult(bool IsSuccess, SimpleError Error) : IResult;
