using System.Collections.Immutable;
using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Gigglewick.Engine;

/// <summary>Preferences written through to <c>preferences.db</c>, so that a killed process loses nothing.</summary>
public sealed class SqlitePreferenceStore : PreferenceStore
{
    public const string FileName = "preferences.db";

    const string Upsert = "INSERT INTO preferences VALUES (?1, ?2) ON CONFLICT (key) DO UPDATE SET value = ?2";
    const string Removal = "DELETE FROM preferences WHERE key = ?1";
    // The least time between two attempts to reopen a file that could not be written, unless asked to retry at once.
    const long RetryMilliseconds = 2000;
    static readonly ImmutableArray<string> JournalSuffixes = ["-wal", "-shm"];

    readonly string file;
    readonly Action<string> report;
    // Changed keys that have yet to reach the file, in the order they changed.
    readonly List<string> unsaved = [];
    SqliteConnection? connection;
    sqlite3_stmt? upsert, removal;
    bool reportedUnwritable;
    // Whether what the file holds was read, so that writing over it loses nothing.
    bool readTheFile;
    long nextAttempt;

    SqlitePreferenceStore(string file, Action<string> report) => (this.file, this.report) = (file, report);

    public override bool CanSave => connection is not null && unsaved.Count == 0;

    /// <summary>
    /// Never fails. A corrupt database is moved aside and a new one begun. One that cannot be written is read all the same
    /// and play goes on in memory, trying again now and then to save. Either is told to <paramref name="report"/> once.
    /// </summary>
    public static SqlitePreferenceStore Open(string folder, Action<string> report)
    {
        var store = new SqlitePreferenceStore(Path.Combine(folder, FileName), report);
        try
        {
            Directory.CreateDirectory(folder);
            store.ConnectOrReplace();
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            store.Disconnect();
            store.ClearEmptyJournal();
            if (!store.readTheFile) store.ReadWithoutWriting();
            store.ReportUnwritable(problem.Message);
            store.nextAttempt = Environment.TickCount64 + RetryMilliseconds;
        }
        return store;
    }

    public override void Retry()
    {
        nextAttempt = 0;
        SaveUnsaved();
    }

    public override void Dispose()
    {
        if (unsaved.Count > 0) Retry();
        Disconnect();
    }

    private protected override void Persist(string key)
    {
        unsaved.Remove(key);
        unsaved.Add(key);
        if (!IsTogether) SaveUnsaved();
    }

    private protected override void PersistTogether() => SaveUnsaved();

    static bool IsFileProblem(Exception problem) => problem is SqliteException or IOException or UnauthorizedAccessException;

    void ConnectOrReplace()
    {
        MendJournalPermissions();
        try
        {
            Connect(read: true);
        }
        catch (SqliteException problem) when (problem.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            Disconnect();
            report($"{file} is damaged. It was kept as {MoveAside()}, and a new one was started.");
            Connect(read: false);
            // Whatever could still be read is carried over.
            unsaved.AddRange(Values.Keys);
            SaveUnsaved();
        }
    }

    void Connect(bool read)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();
        using (var command = connection.CreateCommand())
        {
            command.CommandText = """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID;
                """;
            command.ExecuteNonQuery();
            if (read) ReadAll(connection);
        }
        // A file that opened only for reading would refuse every write.
        if (raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
            throw new IOException($"{Path.GetFileName(file)} can only be read");
        // Writes go to SQLite directly: a command would keep retrying a locked database, and stall the frame.
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(connection.Handle, Upsert, out upsert), connection.Handle);
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(connection.Handle, Removal, out removal), connection.Handle);
    }

    void ReadAll(SqliteConnection source)
    {
        using var command = source.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences";
        using var rows = command.ExecuteReader();
        while (rows.Read()) Values[rows.GetString(0)] = FromColumn(rows.GetValue(1));
        readTheFile = true;
    }

    /// <summary>
    /// Reads a file whose folder, or whose journal, cannot be written. Its journal holds the latest changes when a process was
    /// killed, and is only read where SQLite can keep its index beside it, or in a copy elsewhere.
    /// </summary>
    void ReadWithoutWriting()
    {
        if (!File.Exists(file))
        {
            readTheFile = true;
            return;
        }
        bool journalHoldsChanges = new FileInfo(file + JournalSuffixes[0]) is { Exists: true, Length: > 0 };
        if (journalHoldsChanges && (TryRead($"{Uri(file)}?mode=ro") || TryReadCopy())) return;
        TryRead($"{Uri(file)}?immutable=1");
    }

    bool TryReadCopy()
    {
        string copy = Path.Combine(Path.GetTempPath(), $"gigglewick-{Guid.NewGuid():N}");
        try
        {
            Directory.CreateDirectory(copy);
            foreach (string suffix in (string[])["", .. JournalSuffixes[..1]])
                File.Copy(file + suffix, Path.Combine(copy, FileName + suffix));
            return TryRead(Path.Combine(copy, FileName));
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            return false;
        }
        finally
        {
            try
            {
                Directory.Delete(copy, recursive: true);
            }
            catch (Exception problem) when (IsFileProblem(problem)) { }
        }
    }

    bool TryRead(string source)
    {
        try
        {
            using var reader = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
            reader.Open();
            ReadAll(reader);
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    static string Uri(string path) => new Uri(Path.GetFullPath(path)).AbsoluteUri;

    static object FromColumn(object value) => value switch
    {
        long number => (int)Math.Clamp(number, int.MinValue, int.MaxValue),
        double number => (float)number,
        DBNull => float.NaN,
        _ => (object)Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>Writes every change not yet kept, in one transaction, reopening the file first if need be.</summary>
    void SaveUnsaved()
    {
        if (connection is null && !TryReconnect()) return;
        if (unsaved.Count == 0) return;
        bool together = unsaved.Count > 1;
        bool written = (!together || Execute("BEGIN")) && WriteAll() && (!together || Execute("COMMIT"));
        if (written) unsaved.Clear();
        else ReportUnwritable(raw.sqlite3_errmsg(connection!.Handle).utf8_to_string());
        if (!written && together) Execute("ROLLBACK");
    }

    bool TryReconnect()
    {
        // What the file holds could not be read at launch, and writing to it now would lose that.
        if (!readTheFile || Environment.TickCount64 < nextAttempt) return false;
        nextAttempt = Environment.TickCount64 + RetryMilliseconds;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            MendJournalPermissions();
            Connect(read: false);
            return true;
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            Disconnect();
            ClearEmptyJournal();
            return false;
        }
    }

    bool WriteAll()
    {
        foreach (string key in unsaved)
        {
            if (!TryWrite(key)) return false;
        }
        return true;
    }

    bool Execute(string sql) => raw.sqlite3_exec(connection!.Handle, sql) == raw.SQLITE_OK;

    bool TryWrite(string key)
    {
        var value = Values.GetValueOrDefault(key);
        var statement = value is null ? removal : upsert;
        raw.sqlite3_bind_text(statement, 1, key);
        _ = value switch
        {
            int number => raw.sqlite3_bind_int(statement, 2, number),
            float number => raw.sqlite3_bind_double(statement, 2, number),
            string text => raw.sqlite3_bind_text(statement, 2, text),
            _ => raw.SQLITE_OK,
        };
        int result = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        return result == raw.SQLITE_DONE;
    }

    string MoveAside()
    {
        string target = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        foreach (string suffix in (string[])["", .. JournalSuffixes])
        {
            if (File.Exists(file + suffix)) File.Move(file + suffix, target + suffix);
        }
        return Path.GetFileName(target);
    }

    /// <summary>
    /// SQLite makes the journal and its index with the permissions of the database. So when the database is read-only they
    /// are too, and would keep saving broken once the database has been mended: an empty journal goes, a full one is opened up.
    /// </summary>
    void MendJournalPermissions()
    {
        if (OperatingSystem.IsWindows() || !CanWrite(file)) return;
        if (JournalSuffixes.All(suffix => !File.Exists(file + suffix) || CanWrite(file + suffix))) return;
        if (!ClearEmptyJournal())
        {
            foreach (string suffix in JournalSuffixes)
            {
                if (File.Exists(file + suffix)) File.SetUnixFileMode(file + suffix, File.GetUnixFileMode(file));
            }
        }
    }

    /// <summary>Takes away a journal with nothing in it, and its index, which a failed opening may have left.</summary>
    /// <returns>Whether there is no journal now.</returns>
    bool ClearEmptyJournal()
    {
        if (new FileInfo(file + JournalSuffixes[0]) is { Exists: true, Length: > 0 }) return false;
        try
        {
            foreach (string suffix in JournalSuffixes) File.Delete(file + suffix);
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static bool CanWrite(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            return true;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    void ReportUnwritable(string reason)
    {
        if (!reportedUnwritable) report($"Progress cannot be saved to {file} ({reason}). The game goes on, and saves again once it can.");
        reportedUnwritable = true;
    }

    void Disconnect()
    {
        upsert?.Dispose();
        removal?.Dispose();
        connection?.Dispose();
        (upsert, removal, connection) = (null, null, null);
    }
}
