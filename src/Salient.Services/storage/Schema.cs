/*
 * Holds the SQL that the Database constructor runs each time it opens the file. Each CREATE has IF
 * NOT EXISTS, so existing tables and their rows stay as they are; for the same reason, a column
 * changed here does not reach a file that already has the table.
 */
namespace Salient.Services;

/// <summary>The tables. Players appear in them by their public id alone.</summary>
static class Schema
{
    /// <summary>
    /// The score is computed from the counters and never written. A new map has 9 / 3 = 3; one
    /// rating of five stars and 20 views make it 14 / 4 * 1.5 = 5.25. The decimals in 9.0 and 20.0
    /// keep the divisions from being cut to whole numbers. The type name BOOLEAN matters too:
    /// Database.Cell looks for it to turn a stored 0 or 1 into false or true.
    /// </summary>
    public static Sql Statements => $"""
        PRAGMA journal_mode = WAL;

        CREATE TABLE IF NOT EXISTS accounts (
            player TEXT PRIMARY KEY,
            name TEXT NOT NULL,
            folded_name TEXT NOT NULL,
            last_device_id TEXT,
            backup TEXT
        );
        CREATE INDEX IF NOT EXISTS accounts_by_name ON accounts (folded_name);

        -- A map's score is its mean rating, pulled toward three stars while ratings are few, and up to doubled by views.
        CREATE TABLE IF NOT EXISTS maps (
            serial INTEGER PRIMARY KEY,
            map_id TEXT NOT NULL UNIQUE,
            author TEXT NOT NULL,
            map_name TEXT NOT NULL,
            folded_name TEXT NOT NULL,
            description TEXT NOT NULL,
            allow_reupload BOOLEAN NOT NULL,
            player_country TEXT NOT NULL,
            publish_date INTEGER NOT NULL DEFAULT (unixepoch()),
            views INTEGER NOT NULL DEFAULT 0,
            total_ratings INTEGER NOT NULL DEFAULT 0,
            total_stars INTEGER NOT NULL DEFAULT 0,
            algo_score REAL AS ((total_stars + 9.0) / (total_ratings + 3) * (1 + views / (views + 20.0))),
            thumbnail BLOB,
            document TEXT NOT NULL
        );
        CREATE INDEX IF NOT EXISTS maps_by_score ON maps (algo_score, serial);
        CREATE INDEX IF NOT EXISTS maps_by_author ON maps (author, serial);

        -- Flags and commanders, each kept as the record that is handed out.
        CREATE TABLE IF NOT EXISTS designs (
            serial INTEGER PRIMARY KEY,
            id TEXT NOT NULL UNIQUE,
            kind TEXT NOT NULL,
            author TEXT NOT NULL,
            folded_name TEXT NOT NULL,
            record TEXT NOT NULL
        );
        CREATE INDEX IF NOT EXISTS designs_by_kind ON designs (kind, serial);

        CREATE TABLE IF NOT EXISTS feedback (
            received INTEGER NOT NULL DEFAULT (unixepoch()),
            text TEXT NOT NULL
        );

        -- The latest record of each player.
        CREATE TABLE IF NOT EXISTS statistics (
            player TEXT PRIMARY KEY,
            received INTEGER NOT NULL DEFAULT (unixepoch()),
            record TEXT NOT NULL
        );
        """;
}
