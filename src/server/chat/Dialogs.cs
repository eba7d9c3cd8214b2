namespace Spinhold.Server;

internal sealed record Dialog(string OtherId, string? DisplayName, string LastMessage, int Unread, DateTime UpdatedAt);

/// <summary>Each player's list of private conversations, with what is still unread in them.</summary>
internal static class Dialogs
{
    public static List<Dialog> Newest(Call call) => call.Query<Dialog>("""
        SELECT other_id, display_name, last_message, unread, updated_at FROM dialogs JOIN players ON id = other_id
        WHERE owner_id = @PlayerId ORDER BY updated_at DESC
        """, new { call.PlayerId });

    /// <summary>
    /// Moves the dialog to the top of both lists; only the receiver has one more message to read. Only two players who
    /// have a private chat have a dialog, so that a player adds to others' lists no faster than the chat's pace allows.
    /// </summary>
    public static void NoteMessage(Call call, string receiverId, string text)
    {
        Require.That(Players.Get(call, receiverId).Id != call.PlayerId, "You can't write to yourself.");
        Require.Text(text, "A message", Messages.MaxLength);
        var chatId = string.Concat(new[] { call.PlayerId, receiverId }.Order(StringComparer.Ordinal));
        Require.That(Chat.Open(call, chatId).Exists(call), "You have sent this player no message.");
        Note(receiverId, call.PlayerId, unread: 1);
        Note(call.PlayerId, receiverId, unread: 0);

        void Note(string ownerId, string otherId, int unread) => call.Execute("""
            INSERT INTO dialogs (owner_id, other_id, last_message, unread, updated_at)
            VALUES (@ownerId, @otherId, @text, @unread,
                max(@Now, coalesce((SELECT max(updated_at) FROM dialogs WHERE owner_id = @ownerId) + 1, 0)))
            ON CONFLICT DO UPDATE SET last_message = @text, unread = unread + @unread, updated_at = excluded.updated_at
            """, new { ownerId, otherId, text, unread, call.Now });
    }

    public static void MarkRead(Call call, string otherId) => call.Execute(
        "UPDATE dialogs SET unread = 0 WHERE owner_id = @PlayerId AND other_id = @otherId", new { call.PlayerId, otherId });
}
