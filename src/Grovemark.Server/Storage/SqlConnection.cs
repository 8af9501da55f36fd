using Microsoft.Data.Sqlite;

namespace Grovemark.Server.Storage;

/// <summary>A SQLite connection that keeps its statements prepared. Values are bound to <c>$1</c>, <c>$2</c> and so on.</summary>
internal sealed class SqlConnection : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _commands = [];

    /// <param name="create">Makes the file, and its folder, where none is; otherwise only a file that is there opens.</param>
    public SqlConnection(string path, bool create = true)
    {
        var file = new FileInfo(path);
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = file.FullName,
            Mode = create ? SqliteOpenMode.ReadWriteCreate : SqliteOpenMode.ReadWrite,
            Pooling = false,
            ForeignKeys = true,
        };
        _connection = new SqliteConnection(options.ConnectionString);
        try
        {
            if (create)
            {
                file.Directory?.Create();
            }

            _connection.Open();
            Execute("PRAGMA synchronous = FULL");
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            _connection.Dispose();
            throw new IOException($"the database {file.FullName} cannot be opened or made: {refused.Message}", refused);
        }
        catch
        {
            // What SQLite says of the file, the database tells with its name.
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Turns the file to a write-ahead log for good. That changes the file itself, so it is done once the file is known to
    /// be one that this server can keep.
    /// </summary>
    public void UseWriteAheadLog() => Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");

    /// <summary>A function that the statements may call, such as <c>name_key(name)</c>.</summary>
    public void AddFunction(string name, Func<string?, string?> function) =>
        _connection.CreateFunction(name, function, isDeterministic: true);

    /// <summary>Whether SQLite opened the file read-only, as it does without a word where it may not write it.</summary>
    public bool IsReadOnly => SQLitePCL.raw.sqlite3_db_readonly(_connection.Handle, "main") == 1;

    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    /// <summary>The rows that this connection has inserted, changed or deleted since it was opened.</summary>
    public long Changes => SQLitePCL.raw.sqlite3_total_changes(_connection.Handle);

    public void Execute(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteNonQuery();

    public string? Text(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteScalar() as string;

    public long? Number(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteScalar() as long?;

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Prepare(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Dispose() => _connection.Dispose();

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object?> values)
    {
        if (!_commands.TryGetValue(sql, out var command))
        {
            _commands[sql] = command = _connection.CreateCommand();
            command.CommandText = sql;
            for (int i = 1; i <= values.Length; i++)
            {
                command.Parameters.AddWithValue($"${i}", null);
            }
        }

        for (int i = 0; i < values.Length; i++)
        {
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        }

        return command;
    }
}
