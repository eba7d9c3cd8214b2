/*
 * Sets up storage for chats, messages and dialogs, and registers the two functions by which a
 * client keeps its dialog list. Both pass through to Dialogs, which takes the acting player from
 * the call. UpdateMessageList works only once the private chat between the two players exists, so
 * that chat has to be created first.
 */
namespace Spinhold.Server;

/// <summary>Chats and dialog lists. Clients read them, and send messages, through <see cref="TablesFeature"/>.</summary>
internal static class ChatFeature
{
    private sealed record NoteRequest(string SenderID, string ReciverID, string LastMessage);

    /// <summary>
    /// UserID is the other player of the dialog, as the owner is the caller. Where there is no such
    /// dialog, no row changes and the call still succeeds.
    /// </summary>
    private sealed record ClearRequest(string UserID);

    /// <summary>
    /// The primary key of messages allows one message per chat and instant. Messages.Add keeps to
    /// it by stamping at least one above the latest: after 500, a clock at 480 gives 501.
    /// </summary>
    public static void Register(ServerSetup server)
    {
        // Messages lie in the order of their chat and time, so a poll reads one or two pages however many there are.
        server.Schema.Add("chat", """
            CREATE TABLE chats (
                id TEXT PRIMARY KEY,
                first_player_id TEXT REFERENCES players,
                second_player_id TEXT REFERENCES players,
                clan_id TEXT UNIQUE REFERENCES clans ON DELETE CASCADE
            ) STRICT, WITHOUT ROWID;
            CREATE TABLE messages (
                chat_id TEXT NOT NULL REFERENCES chats ON DELETE CASCADE,
                sent_at INTEGER NOT NULL,
                row_key TEXT NOT NULL,
                sender_id TEXT NOT NULL REFERENCES players,
                raw_data TEXT NOT NULL,
                PRIMARY KEY (chat_id, sent_at),
                UNIQUE (chat_id, row_key)
            ) STRICT, WITHOUT ROWID;
            CREATE TABLE dialogs (
                owner_id TEXT NOT NULL REFERENCES players,
                other_id TEXT NOT NULL REFERENCES players,
                last_message TEXT NOT NULL,
                unread INTEGER NOT NULL CHECK (unread >= 0),
                updated_at INTEGER NOT NULL,
                PRIMARY KEY (owner_id, other_id)
            ) STRICT, WITHOUT ROWID;
            """);
        server.Functions.Write<NoteRequest>("UpdateMessageList", NoteMessage);
        server.Functions.Write<ClearRequest>("ClearUnreadMessage", (call, request) => Dialogs.MarkRead(call, request.UserID));
    }

    private static void NoteMessage(Call call, NoteRequest request)
    {
        // Dialogs.NoteMessage writes for call.PlayerId, so the sender named in the request is used
        // for this check alone.
        call.RequireSelf(request.SenderID);
        Dialogs.NoteMessage(call, request.ReciverID, request.LastMessage);
    }
}
