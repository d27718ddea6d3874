/*
 * Holds the SQL that lays out the whole database, as one script. Store runs it inside a
 * transaction whenever it opens the file, so a failure leaves no half-made layout. IF NOT EXISTS
 * keeps tables that already stand, with their rows, which also means that a column added here does
 * not reach an existing database.
 */
namespace Zor.LocalBackend.Storage;

/// <summary>The tables. Times are Unix milliseconds.</summary>
internal static class Schema
{
    /// <summary>
    /// Several rules rest on the keys alone. Since names.name is unique, inserting a taken name
    /// changes 0 rows, which Names reads as a refusal. One player may hold several rows there; the
    /// one equal to players.name is in force, and id gives the age by which Names drops
    /// reservations beyond the newest eight. The key of claimed_gifts admits a gift once per
    /// player. No foreign keys are declared, so deleting a player leaves their rows elsewhere.
    /// </summary>
    public const string Script = """
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY, guest_id TEXT NOT NULL UNIQUE, alias TEXT NOT NULL UNIQUE, name TEXT NOT NULL DEFAULT '',
            public_data TEXT NOT NULL DEFAULT '', status TEXT NOT NULL DEFAULT 'offline', seen INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE IF NOT EXISTS sessions (
            id INTEGER PRIMARY KEY, player INTEGER NOT NULL, access_hash TEXT NOT NULL UNIQUE, refresh_hash TEXT NOT NULL UNIQUE,
            issued INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS sessions_by_player ON sessions (player);

        CREATE TABLE IF NOT EXISTS names (
            id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE, player INTEGER NOT NULL, first TEXT NOT NULL, last TEXT NOT NULL,
            code TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS names_by_player ON names (player);
        CREATE INDEX IF NOT EXISTS names_by_words ON names (first, last);

        CREATE TABLE IF NOT EXISTS points (
            campaign TEXT NOT NULL, player INTEGER NOT NULL, points INTEGER NOT NULL, PRIMARY KEY (campaign, player));
        CREATE INDEX IF NOT EXISTS points_in_order ON points (campaign, points DESC, player);
        CREATE TABLE IF NOT EXISTS counted_results (id TEXT PRIMARY KEY);

        CREATE TABLE IF NOT EXISTS claimed_gifts (player INTEGER NOT NULL, time_id TEXT NOT NULL, PRIMARY KEY (player, time_id));

        CREATE TABLE IF NOT EXISTS consents (
            id INTEGER PRIMARY KEY, player INTEGER NOT NULL, record TEXT NOT NULL, UNIQUE (player, record));

        CREATE TABLE IF NOT EXISTS cloud_copies (email TEXT PRIMARY KEY, profile TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS parent_links (player INTEGER PRIMARY KEY, email TEXT NOT NULL, in_conflict INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS parent_requests (
            player INTEGER PRIMARY KEY, email TEXT NOT NULL, token_hash TEXT NOT NULL UNIQUE, profile TEXT NOT NULL,
            expires INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS friends (player INTEGER NOT NULL, friend INTEGER NOT NULL, PRIMARY KEY (player, friend));
        CREATE TABLE IF NOT EXISTS friend_requests (
            receiver INTEGER NOT NULL, sender INTEGER NOT NULL, expires INTEGER NOT NULL, PRIMARY KEY (receiver, sender));

        CREATE TABLE IF NOT EXISTS messages (
            id INTEGER PRIMARY KEY AUTOINCREMENT, pair TEXT NOT NULL, sender INTEGER NOT NULL, text TEXT NOT NULL,
            created INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS messages_by_pair ON messages (pair, id);
        """;
}
