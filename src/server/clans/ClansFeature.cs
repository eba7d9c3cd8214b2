/*
 * Sets up everything about clans at start: the rules from clans.json, the tables, and the
 * functions and operations that use them. ClanPoints adds a table of its own.
 */
namespace Spinhold.Server;

internal static class ClansFeature
{
    public static void Register(ServerSetup server)
    {
        server.Title.Load<ClanRules>("clans.json");
        // A clan and its admin's membership refer to each other, so that key is checked only at
        // commit; Clans.Found can then insert the clan first. It needs the UNIQUE pair in
        // clan_members as its target. With player_id as primary key, a player has one clan at
        // most. The kinds 0 and 1 follow the order of OfferKind. Clans, members and offers keep
        // their rowid because queries sort by it.
        server.Schema.Add("clans", """
            CREATE TABLE clans (
                id TEXT PRIMARY KEY,
                name TEXT NOT NULL,
                name_key TEXT NOT NULL UNIQUE,
                admin_id TEXT NOT NULL,
                created_at INTEGER NOT NULL,
                FOREIGN KEY (admin_id, id) REFERENCES clan_members (player_id, clan_id) DEFERRABLE INITIALLY DEFERRED
            ) STRICT;
            CREATE TABLE clan_members (
                player_id TEXT PRIMARY KEY REFERENCES players,
                clan_id TEXT NOT NULL REFERENCES clans ON DELETE CASCADE,
                UNIQUE (clan_id, player_id)
            ) STRICT;
            CREATE TABLE clan_offers (
                clan_id TEXT NOT NULL REFERENCES clans ON DELETE CASCADE,
                player_id TEXT NOT NULL REFERENCES players,
                kind INTEGER NOT NULL CHECK (kind IN (0, 1)),
                expires_at INTEGER NOT NULL,
                PRIMARY KEY (clan_id, player_id, kind)
            ) STRICT;
            CREATE INDEX clan_offers_by_player ON clan_offers (player_id);
            CREATE TABLE clan_data (
                clan_id TEXT NOT NULL REFERENCES clans ON DELETE CASCADE,
                key TEXT NOT NULL,
                value TEXT NOT NULL,
                PRIMARY KEY (clan_id, key)
            ) STRICT;
            """);
        ClanFunctions.Register(server.Functions);
        GroupOperations.Register(server.Operations);
        ClanPoints.Register(server);
    }
}
