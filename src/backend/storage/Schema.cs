namespace Zorvel.Backend.Storage;

/// <summary>The tables. A change is a new entry in <see cref="Migrations"/>; the file remembers how many it has had.</summary>
static class Schema
{
    const string Accounts = """
        CREATE TABLE accounts (id INTEGER PRIMARY KEY, login_id TEXT NOT NULL UNIQUE, created_at INTEGER NOT NULL);
        CREATE TABLE identities (
            id INTEGER PRIMARY KEY AUTOINCREMENT, account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            type TEXT NOT NULL, identifier TEXT NOT NULL, device_type TEXT NOT NULL, created_at INTEGER NOT NULL,
            UNIQUE (type, identifier));
        CREATE INDEX identities_by_account ON identities (account_id);
        CREATE TABLE tokens (
            hash TEXT PRIMARY KEY, account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            identity_id INTEGER NOT NULL, is_refresh INTEGER NOT NULL, expires_at INTEGER NOT NULL) WITHOUT ROWID;
        CREATE INDEX tokens_by_account ON tokens (account_id);
        CREATE TABLE email_codes (
            email TEXT NOT NULL, device TEXT NOT NULL, account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            hash TEXT NOT NULL, tries INTEGER NOT NULL, expires_at INTEGER NOT NULL, verified INTEGER NOT NULL,
            PRIMARY KEY (email, device));
        """;

    // A player is one document; the columns beside it repeat what other players search and sort by.
    const string Game = """
        CREATE TABLE players (
            id INTEGER PRIMARY KEY AUTOINCREMENT, login_id TEXT NOT NULL UNIQUE,
            account_id INTEGER UNIQUE REFERENCES accounts ON DELETE CASCADE,
            nickname TEXT COLLATE NOCASE UNIQUE, picture TEXT NOT NULL DEFAULT '', country TEXT NOT NULL DEFAULT '',
            trophy INTEGER NOT NULL DEFAULT 0 CHECK (trophy >= 0), best_score INTEGER NOT NULL DEFAULT 0, state TEXT NOT NULL);
        CREATE INDEX players_by_trophy ON players (trophy DESC, id) WHERE nickname IS NOT NULL;
        CREATE INDEX players_by_score ON players (best_score DESC, id) WHERE nickname IS NOT NULL;
        CREATE TABLE photos (name TEXT PRIMARY KEY, player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE, png BLOB NOT NULL);
        CREATE TABLE matches (id TEXT PRIMARY KEY, created_at INTEGER NOT NULL, state TEXT NOT NULL);
        CREATE INDEX matches_by_age ON matches (created_at);
        CREATE TABLE receipts (order_id TEXT PRIMARY KEY, player_id INTEGER NOT NULL, paid_at INTEGER NOT NULL, prizes TEXT NOT NULL);
        CREATE TABLE seasons (number INTEGER PRIMARY KEY, ends_at INTEGER NOT NULL);
        CREATE TABLE legends (
            season INTEGER NOT NULL, rank INTEGER NOT NULL, player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            trophy INTEGER NOT NULL, PRIMARY KEY (season, rank));
        CREATE TABLE tournament_entries (
            tournament_id INTEGER NOT NULL, player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            plays INTEGER NOT NULL DEFAULT 0, score INTEGER, collected INTEGER NOT NULL DEFAULT 0, PRIMARY KEY (player_id, tournament_id));
        CREATE INDEX entries_by_score ON tournament_entries (tournament_id, score DESC, player_id);
        CREATE TABLE analytics (at INTEGER NOT NULL, player_id INTEGER NOT NULL, event TEXT NOT NULL, details TEXT NOT NULL);
        CREATE INDEX analytics_by_age ON analytics (at);
        """;

    const string Replies = """
        CREATE TABLE replies (
            id INTEGER PRIMARY KEY, account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            request TEXT NOT NULL, reply TEXT NOT NULL, UNIQUE (account_id, request));
        """;

    // What was asked of an e-mail address, or by a player, and when: the bounds on codes and guesses count these.
    const string EmailAttempts = """
        CREATE TABLE email_attempts (subject TEXT NOT NULL, kind TEXT NOT NULL, at INTEGER NOT NULL);
        CREATE INDEX email_attempts_by_subject ON email_attempts (subject, kind, at);
        """;

    // Each note clears the rows past their hour, which without an index on their time meant reading the whole table.
    // New accounts are counted by the address that they came from, so that one address cannot fill the disk with them.
    // A token dies with the login that it was issued through; those of logins removed before that rule go here.
    const string Bounds = """
        CREATE INDEX email_attempts_by_age ON email_attempts (at);
        CREATE TABLE account_openings (address TEXT NOT NULL, at INTEGER NOT NULL);
        CREATE INDEX account_openings_by_address ON account_openings (address, at);
        CREATE INDEX account_openings_by_age ON account_openings (at);
        DELETE FROM tokens WHERE identity_id NOT IN (SELECT id FROM identities);
        """;

    // Sending a code clears the player's spent ones, and withdrawing clears them all: both find them by their account.
    const string EmailCodesByAccount = """
        CREATE INDEX email_codes_by_account ON email_codes (account_id);
        """;

    static readonly string[] Migrations = [Accounts, Game, Replies, EmailAttempts, Bounds, EmailCodesByAccount];

    public static void Migrate(Sql sql)
    {
        long version = sql.Number($"PRAGMA user_version");
        if (version > Migrations.Length)
            throw new InvalidOperationException("The backend's database was written by a newer version of the game.");
        for (long next = version; next < Migrations.Length; next++)
            sql.Script($"{Migrations[next]} PRAGMA user_version = {next + 1};");
    }
}
