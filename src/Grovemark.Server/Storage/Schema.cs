using Microsoft.Data.Sqlite;

namespace Grovemark.Server.Storage;

/// <summary>The tables. To change them, append a step: a database runs the ones that it has not seen yet.</summary>
internal static class Schema
{
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE accounts (
            number INTEGER PRIMARY KEY AUTOINCREMENT, -- orders accounts by age
            id TEXT NOT NULL UNIQUE,
            name TEXT UNIQUE,
            avatar TEXT NOT NULL,
            created INTEGER NOT NULL,
            last_login INTEGER NOT NULL,
            tester INTEGER NOT NULL DEFAULT 0,
            progress TEXT NOT NULL);

        CREATE TABLE logins (
            provider INTEGER NOT NULL,
            subject TEXT NOT NULL, -- for a guest, the hash of the custom id
            account TEXT NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            PRIMARY KEY (provider, subject)) WITHOUT ROWID;
        CREATE INDEX logins_by_account ON logins (account);

        CREATE TABLE tickets (
            hash TEXT PRIMARY KEY,
            account TEXT NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            expires INTEGER NOT NULL) WITHOUT ROWID;
        CREATE INDEX tickets_by_account ON tickets (account);

        CREATE TABLE friends (
            owner TEXT NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            friend TEXT NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            state INTEGER NOT NULL,
            PRIMARY KEY (owner, friend));
        CREATE INDEX friends_by_friend ON friends (friend);

        CREATE TABLE statistics (
            account INTEGER NOT NULL REFERENCES accounts (number) ON DELETE CASCADE,
            name TEXT NOT NULL,
            value INTEGER NOT NULL,
            PRIMARY KEY (account, name)) WITHOUT ROWID;
        CREATE INDEX leaderboards ON statistics (name, value);
        """,
        """
        -- The name folded (NameFolding), which a new name may not share. Names that fold alike were taken before the
        -- rule, and stay as they are, so it is not unique.
        ALTER TABLE accounts ADD COLUMN name_key TEXT;
        UPDATE accounts SET name_key = name_key(name) WHERE name IS NOT NULL;
        CREATE INDEX accounts_by_name_key ON accounts (name_key);
        """,
        """
        -- The names folded again, now that a skeleton is folded until it no longer changes (the digit 0 as o, not O). The
        -- names stay as they are, alike or not.
        UPDATE accounts SET name_key = name_key(name) WHERE name IS NOT NULL;
        """,
        """
        -- The names folded again, now that a dot above an i or a j is the letter's own. A name stored with a capital I with
        -- a dot stays so.
        UPDATE accounts SET name_key = name_key(name) WHERE name IS NOT NULL;
        """,
    ];

    /// <summary>
    /// The columns of each table after each number of steps, in the order in which the steps make them, as SQLite itself
    /// makes them in an empty database.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<(string Table, string[] Columns)>[]> ColumnsAfter = new(MadeColumns);

    /// <summary>The step that this version brings its tables to, which a database holds as its <c>user_version</c>.</summary>
    public static int Version => Steps.Length;

    /// <summary>Reads the file without changing it, and answers whether it holds no tables yet, as a file made new.</summary>
    /// <exception cref="NewerSchemaException">A newer server has run steps that this one does not know.</exception>
    /// <exception cref="UnversionedSchemaException">The tables are there without the step that they are at.</exception>
    /// <exception cref="ForeignSchemaException">
    /// The tables or their columns are not this server's: another program's database, whatever version it gives itself.
    /// </exception>
    public static bool Check(SqlConnection sql)
    {
        long version = sql.Number("PRAGMA user_version") ?? 0;
        CheckVersion(version);
        var held = sql.Rows("SELECT name FROM sqlite_master WHERE type = 'table'", row => row.GetString(0)).ToHashSet();
        if (held.Count == 0)
        {
            return true;
        }

        // A text dump restored holds every table of the steps, at no step. Another program's tables may have the same names,
        // so their columns are asked too: those alone tell that setting the version would give a database that serves.
        var tables = ColumnsAfter.Value[version == 0 ? Steps.Length : (int)version];
        var missing = tables.Select(table => table.Table).Where(table => !held.Contains(table)).ToList();
        if (missing.Count > 0)
        {
            throw new ForeignSchemaException($"it lacks the tables {string.Join(", ", missing)}");
        }

        var lacking = tables
            .SelectMany(table => table.Columns.Except(ColumnsOf(sql, table.Table)).Select(column => $"{table.Table}.{column}"))
            .ToList();
        if (lacking.Count > 0)
        {
            throw new ForeignSchemaException($"its tables lack the columns {string.Join(", ", lacking)}");
        }

        if (version == 0)
        {
            throw new UnversionedSchemaException("it holds tables without their version");
        }

        return false;
    }

    /// <exception cref="NewerSchemaException">A newer server has run steps that this one does not know.</exception>
    public static void Apply(SqlConnection sql)
    {
        sql.Execute("BEGIN IMMEDIATE");
        long version = sql.Number("PRAGMA user_version") ?? 0;
        CheckVersion(version);

        for (; version < Steps.Length; version++)
        {
            sql.Execute(Steps[version]);
            sql.Execute($"PRAGMA user_version = {version + 1}");
        }

        sql.Execute("COMMIT");
    }

    private static List<string> ColumnsOf(SqlConnection sql, string table) =>
        sql.Rows("SELECT name FROM pragma_table_info($1)", row => row.GetString(0), table);

    /// <summary>Runs the steps one by one in an empty database in memory, and reads its tables after each.</summary>
    private static IReadOnlyList<(string Table, string[] Columns)>[] MadeColumns()
    {
        using var memory = new SqliteConnection("Data Source=:memory:");
        memory.Open();

        // The tables are empty, so the function that the steps call is never run.
        memory.CreateFunction("name_key", (string? name) => name, isDeterministic: true);
        var after = new IReadOnlyList<(string, string[])>[Steps.Length + 1];
        for (int step = 0; step <= Steps.Length; step++)
        {
            after[step] = Tables(memory);
            if (step < Steps.Length)
            {
                using var command = new SqliteCommand(Steps[step], memory);
                command.ExecuteNonQuery();
            }
        }

        return after;
    }

    private static List<(string, string[])> Tables(SqliteConnection memory)
    {
        using var command = new SqliteCommand(
            "SELECT m.name, c.name FROM sqlite_master m, pragma_table_info(m.name) c "
                + "WHERE m.type = 'table' AND m.name NOT LIKE 'sqlite_%' ORDER BY m.rowid, c.cid",
            memory);
        using var reader = command.ExecuteReader();
        var columns = new List<(string Table, string Column)>();
        while (reader.Read())
        {
            columns.Add((reader.GetString(0), reader.GetString(1)));
        }

        return [.. columns.GroupBy(column => column.Table, column => column.Column).Select(table => (table.Key, table.ToArray()))];
    }

    private static void CheckVersion(long version)
    {
        if (version > Steps.Length)
        {
            throw new NewerSchemaException($"its tables are at step {version}, and this version knows {Steps.Length}");
        }
    }
}
