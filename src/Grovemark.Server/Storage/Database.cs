using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Grovemark.Server.Storage;

/// <summary>
/// The one way to the SQLite file. A single thread runs all work in order, so no two calls ever race. Whatever has
/// queued up shares one commit, and so one wait for the disk; nobody is answered before that commit is durable. While the
/// disk is full, or the file cannot be written, each work has a transaction of its own, so that what stores nothing is
/// still answered.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int MaxBatch = 256;

    private readonly BlockingCollection<IWork> _queue = [];
    private readonly SqlConnection _sql;
    private readonly Stores _stores;
    private readonly Thread _writer;
    private readonly string _path;
    private readonly PathStatus _file;
    private readonly RescueCopy _rescue;
    private bool _writeAheadLog;
    private bool _full;

    /// <param name="create">Makes the file where none is; otherwise only a database that is there opens.</param>
    /// <param name="log">Where the path of a <see cref="RescueCopy"/> is told.</param>
    /// <exception cref="IOException">The file is damaged or cannot be opened; it is left as it was.</exception>
    public Database(string path, bool create = true, ILogger? log = null)
    {
        _sql = Open(path, create);
        _writeAheadLog = _sql.Text("PRAGMA journal_mode") == "wal";
        _path = Path.GetFullPath(path);
        _file = PathStatus.Of(_path);
        _rescue = new RescueCopy(_path, _sql, log ?? NullLogger.Instance);
        _stores = new Stores(new AccountStore(_sql), new LoginStore(_sql), new FriendStore(_sql), new StatisticStore(_sql));
        _writer = new Thread(RunBatches) { Name = "Database", IsBackground = true };
        _writer.Start();
    }

    /// <summary>Runs work as a transaction of its own: if it throws, nothing of it is written.</summary>
    public Task<T> RunAsync<T>(Func<Stores, T> work)
    {
        var item = new Work<T>(work);
        _queue.Add(item);
        return item.Task;
    }

    public void Dispose()
    {
        _queue.CompleteAdding();
        _writer.Join();
        if (IsLost())
        {
            _rescue.Write(last: true);
        }

        _sql.Dispose();
    }

    private static SqlConnection Open(string path, bool create)
    {
        SqlConnection? sql = null;
        try
        {
            CheckWritable(Path.GetFullPath(path));
            sql = new SqlConnection(path, create);
            if (sql.IsReadOnly)
            {
                throw new IOException(NotWritable(Path.GetFullPath(path), Path.GetFullPath(path), "it opens read-only"));
            }

            sql.AddFunction("name_key", name => name is null ? null : NameFolding.Fold(name));
            bool made = Schema.Check(sql);
            if (made && !create)
            {
                // SQLite takes a file of 0 bytes for a database with nothing in it yet.
                throw new IOException(
                    $"the database {Path.GetFullPath(path)} holds none of Grovemark's tables, as a file of 0 bytes does, and "
                        + "only a database that is there is opened here: give the server's database, the file that the "
                        + "server logs as Database: at start.");
            }

            Schema.Apply(sql);
            if (made)
            {
                // A new file has nothing to keep as it was, and on a full disk the switch would fail in every call.
                sql.UseWriteAheadLog();
            }

            return sql;
        }
        catch (UnversionedSchemaException unversioned)
        {
            sql?.Dispose();
            var file = Path.GetFullPath(path);
            throw new IOException(
                $"the database {file} holds its tables without their version, as a copy restored from a text dump does. "
                    + "Put back a copy that .backup made, as the hosting guide's Backup says, or, if the dump came from "
                    + "this version, give the copy its version with: "
                    + $"sqlite3 {file} \"PRAGMA user_version = {Schema.Version}\"",
                unversioned);
        }
        catch (ForeignSchemaException foreign)
        {
            sql?.Dispose();
            throw new IOException(
                $"the database {Path.GetFullPath(path)} is not one of Grovemark's ({foreign.Message}). Give the server its "
                    + "own database, or move this file out of its folder to start afresh.",
                foreign);
        }
        catch (NewerSchemaException newer)
        {
            sql?.Dispose();
            throw new IOException(
                $"the database {Path.GetFullPath(path)} was written by a newer version of Grovemark ({newer.Message}). "
                    + "Run the version that wrote it, put back a backup that this version made, or move the file out of "
                    + "its folder to start afresh.",
                newer);
        }
        catch (IOException)
        {
            sql?.Dispose();
            throw;
        }
        catch (SqliteException fault)
        {
            sql?.Dispose();
            var file = Path.GetFullPath(path);
            var reason = fault.Message.TrimEnd('.');
            var damaged = fault.SqliteErrorCode is SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_CORRUPT;
            throw new IOException(
                damaged
                    ? $"the database {file} is damaged ({reason}). Move it out of its folder to start afresh, "
                        + "or put back a copy that works."
                    : IsFull(fault, file)
                        ? $"the database {file} cannot be opened or made, as its disk is full. Make room on that disk, and "
                            + "start again."
                        : $"the database {file} cannot be opened or made ({reason}). Check that it and its folder can be "
                            + "read and written.",
                fault);
        }
    }

    /// <summary>
    /// A file that SQLite cannot write it opens read-only without a word, and a folder that it cannot write keeps it from
    /// making its log: either way the server would start, and then fail every call that stores something.
    /// </summary>
    private static void CheckWritable(string file)
    {
        var parts = new[] { "" }.Concat(DatabaseLeftovers.Beside).Select(ending => file + ending)
            .Where(part => PathStatus.Of(part).Kind is PathKind.File)
            .Append(Path.GetDirectoryName(file))
            .OfType<string>()
            .Where(part => PathStatus.Of(part).Kind is not PathKind.Missing);
        foreach (string part in parts)
        {
            if (PathStatus.WhyNotWritable(part) is { } reason)
            {
                throw new IOException(NotWritable(file, part, reason));
            }
        }
    }

    private static string NotWritable(string file, string part, string reason) =>
        part == file
            ? $"the database {file} cannot be written ({reason}): make it writable for the user that runs the server, and "
                + "start again."
            : PathStatus.Of(part).Kind is PathKind.Folder
                ? $"the database {file} cannot be kept, as its folder {part} cannot be written ({reason}): make the folder "
                    + "writable for the user that runs the server, and start again."
                : $"the database {file} cannot be kept, as its file {part} cannot be written ({reason}): make that file "
                    + "writable for the user that runs the server, and start again.";

    /// <summary>
    /// Where the disk fills as SQLite grows the index beside a write-ahead log, it tells an I/O error, so the disk itself
    /// is asked.
    /// </summary>
    private static bool IsFull(SqliteException fault, string file) =>
        fault.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL
        || (fault.SqliteErrorCode == SQLitePCL.raw.SQLITE_IOERR
            && new DriveInfo(Path.GetDirectoryName(file) ?? file).AvailableFreeSpace == 0);

    private void RunBatches()
    {
        var batch = new List<IWork>();
        foreach (var first in _queue.GetConsumingEnumerable())
        {
            batch.Clear();
            batch.Add(first);
            while (!_full && batch.Count < MaxBatch && _queue.TryTake(out var next))
            {
                batch.Add(next);
            }

            Commit(batch);
            batch.ForEach(work => work.Answer());
        }
    }

    private void Commit(List<IWork> batch)
    {
        bool stored = false;
        try
        {
            if (_sql.InTransaction)
            {
                // Left open by a batch that failed.
                _sql.Execute("ROLLBACK");
            }

            // Written to a file that is no longer at its path, a change would be lost with it: only reads are answered, and
            // what was stored before is copied out of it.
            bool lost = IsLost();
            if (lost)
            {
                _rescue.Write();
            }
            else
            {
                UseWriteAheadLogOnceWritten();
            }

            _sql.Execute(lost ? "BEGIN" : "BEGIN IMMEDIATE");
            batch.ForEach(work => stored |= RunInSavepoint(work, lost));

            // A commit of work that was all rolled back would still stamp the file as changed.
            _sql.Execute(lost || batch.TrueForAll(work => work.Failure is not null) ? "ROLLBACK" : "COMMIT");
        }
        catch (Exception fault)
        {
            // A full disk may roll back the whole transaction, and then the statement after it fails in its stead.
            var failure = batch.Select(work => work.Failure).OfType<DiskFullException>().FirstOrDefault() ?? Told(fault);
            batch.ForEach(work => work.Failure = failure);
            stored = false;
        }

        if (stored)
        {
            _rescue.Stored();
        }

        // The disk has space again, or the file can be written again, once something is stored.
        _full = batch.Exists(work => work.Failure is DiskFullException or UnwritableDatabaseException) || (_full && !stored);
    }

    /// <summary>What the caller is told of a failure: want of space as such, whichever statement met it.</summary>
    private Exception Told(Exception failure) => failure switch
    {
        SqliteException full when IsFull(full, _path) => new DiskFullException(_path, failure),
        SqliteException { SqliteExtendedErrorCode: SQLitePCL.raw.SQLITE_READONLY_DBMOVED } =>
            new LostDatabaseException(_path, failure),
        SqliteException
        {
            SqliteErrorCode: SQLitePCL.raw.SQLITE_IOERR or SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_CANTOPEN
                or SQLitePCL.raw.SQLITE_PERM,
        } refused => new UnwritableDatabaseException(_path, refused),
        _ => failure,
    };

    /// <summary>Whether the file that was opened is gone from its path, or another file is there.</summary>
    private bool IsLost() => PathStatus.Of(_path) != _file;

    /// <summary>
    /// Turns a file that was there before the open to a write-ahead log for good, which rewrites its header. That waits
    /// until something has been written in the file's own journal, so that a start that fails, or a command that is
    /// refused, leaves the file as it was. A file made new was turned at open.
    /// </summary>
    private void UseWriteAheadLogOnceWritten()
    {
        if (!_writeAheadLog && _sql.Changes > 0)
        {
            _sql.UseWriteAheadLog();
            _writeAheadLog = true;
        }
    }

    /// <summary>Answers whether the work stored something.</summary>
    /// <param name="lost">The file is no longer at its path, so work that would store something fails.</param>
    private bool RunInSavepoint(IWork work, bool lost)
    {
        long changes = _sql.Changes;
        _sql.Execute("SAVEPOINT call");
        try
        {
            work.Run(_stores);
            if (lost && _sql.Changes > changes)
            {
                throw new LostDatabaseException(_path);
            }
        }
        catch (Exception failure)
        {
            work.Failure = Told(failure);
            _sql.Execute("ROLLBACK TO call");
        }

        _sql.Execute("RELEASE call");
        return work.Failure is null && _sql.Changes > changes;
    }

    private interface IWork
    {
        Exception? Failure { get; set; }

        void Run(Stores stores);

        void Answer();
    }

    private sealed class Work<T>(Func<Stores, T> work)
        : TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously), IWork
    {
        private T _result = default!;

        public Exception? Failure { get; set; }

        public void Run(Stores stores) => _result = work(stores);

        public void Answer() => _ = Failure is null ? TrySetResult(_result) : TrySetException(Failure);
    }
}
