/*
 * Creates the table behind Pace.Take and builds the message and chat paces from the configured
 * limits. Rows are keyed by purpose, so the two paces count separately.
 */
namespace Spinhold.Server;

/// <summary>The paces that hold each player, and each network address, to a rate well above a person's.</summary>
internal static class PacesFeature
{
    /// <summary>
    /// REPLACE in Pace.Take relies on the primary key to keep one row per subject; the index serves
    /// its delete by full_at.
    /// </summary>
    public static void Register(ServerSetup server) => server.Schema.Add("paces", """
        CREATE TABLE paces (
            purpose TEXT NOT NULL,
            subject TEXT NOT NULL,
            full_at INTEGER NOT NULL,
            PRIMARY KEY (purpose, subject)
        ) STRICT, WITHOUT ROWID;
        CREATE INDEX paces_by_time ON paces (full_at);
        """);

    public static Pace Messages(AddressLimits limits) => new(
        "message", limits.Messages, limits.AddressMessages, AddressLimits.MessageWindow,
        "You are sending messages too quickly. Please wait a moment.");

    public static Pace Chats(AddressLimits limits) => new(
        "chat", limits.Chats, limits.AddressChats, AddressLimits.ChatWindow,
        "You have opened too many new chats. Please wait a minute.");
}
