/*
 * Opens chat streams for public rooms, given ids and pairs of players, and reads and clears the
 * signed-in player's list of private dialogs. A room or a pair is first turned into a chat id,
 * from which ChatInstance derives its table, so equal ids lead to the same conversation. Init has
 * to run before the methods that need the profile or the cloud functions.
 */
using Norvo.Playfab;
using static Norvo.NorvoConstants;

namespace Norvo;

/// <inheritdoc cref="INorvoChat"/>
public class NorvoChat : NorvoModule, INorvoChat
{
    private string? ServerID;
    private string? RegionID;
    private IProfile Profile = null!;
    private IFabAzure FabAzure = null!;
    private IFabChat FabChat = null!;

    public event Action<string>? OnUnreadMessageClear;

    public void SetServerID(string? serverID) => ServerID = serverID;

    public void SetRegion(string? region) => RegionID = region;

    /// <summary>
    /// Reads the server and region at the moment of the call, so a later SetServerID or SetRegion
    /// leaves open streams where they are. A null or empty value falls back to the default id.
    /// </summary>
    public ChatInstance GetOrCreateChat(ChatTitle title) => GetOrCreateChatByID(title switch
    {
        ChatTitle.GLOBAL => ChatGlobalID,
        ChatTitle.SERVER => string.IsNullOrEmpty(ServerID) ? ChatDefaultServer : ServerID,
        ChatTitle.REGIONAL => string.IsNullOrEmpty(RegionID) ? ChatDefaultRegion : RegionID,
        _ => "",
    });

    public ChatInstance GetOrCreateChatByID(string chatID) => new(new(chatID, ChatType.GROUP, null, MaxChatHistory));

    public ChatInstance GetOrCreateChatWithUser(string userID)
    {
        // Sorted, so that both players arrive at the same chat.
        string[] pair = [Profile.PlayerID ?? "", userID];
        // Ordinal order does not vary with the device's culture. Players "a" and "b" both get
        // "ab", whoever opens the chat.
        Array.Sort(pair, StringComparer.Ordinal);
        return new(new(string.Concat(pair), ChatType.PRIVATE, pair, MaxChatHistory));
    }

    public List<ChatTitle> GetChatTitles() => [.. Enum.GetValues<ChatTitle>()];

    /// <summary>
    /// A dialog whose time is no number sorts as 0, behind those with a later time.
    /// </summary>
    public void GetUserDialogList(Action<GetDialogListResult>? callback = null) =>
        FabAzure.GetDataFromTable(new(ChatListTablePrefix + Profile.PlayerID), OnReply(callback, (MesasgeDislogCallback list) =>
            callback?.Invoke(new(true, default, [.. list.value.OrderByDescending(dialog => dialog.UpdatedAt)]))),
            OnError(callback));

    public void ClearUnreadMessageWithUser(string userID, Action<ClearUnreadMessageResult>? callback = null) =>
        FabChat.ClearUnreadMessage(Profile.PlayerID, userID, reply =>
        {
            if (reply.Error is { } error) Log.Error(error.Message);
            OnDone(callback)(reply);
            // Raised after the callback, and just for a reply without an error.
            if (reply.Error is null) OnUnreadMessageClear?.Invoke(userID);
        }, OnError(callback));

    protected override void Init()
    {
        Profile = Get<NorvoProfile>();
        FabAzure = FabExecuter.Get<FabAzure>();
        FabChat = FabExecuter.Get<FabChat>();
    }
}
