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

    readonly string file;
    readonly Action<string> report;
    readonly HashSet<string> unsaved = [];
    SqliteConnection? connection;
    sqlite3_stmt? upsert, removal;
    bool reportedUnwritable;

    SqlitePreferenceStore(string file, Action<string> report) => (this.file, this.report) = (file, report);

    /// <summary>
    /// Never fails. A corrupt database is moved aside and a new one begun; one that cannot be opened is left alone
    /// and play goes on in memory. Either is told to <paramref name="report"/> once.
    /// </summary>
    public static SqlitePreferenceStore Open(string folder, Action<string> report)
    {
        var store = new SqlitePreferenceStore(Path.Combine(folder, FileName), report);
        try
        {
            Directory.CreateDirectory(folder);
            store.ConnectOrReplace();
        }
        catch (Exception problem) when (problem is SqliteException or IOException or UnauthorizedAccessException)
        {
            store.Disconnect();
            store.ReportUnwritable(problem.Message);
        }
        return store;
    }

    public override void Dispose()
    {
        unsaved.RemoveWhere(TryWrite);
        Disconnect();
    }

    private protected override void Persist(string key)
    {
        if (connection is null) return;
        if (!TryWrite(key)) unsaved.Add(key);
        // A lock that has lifted lets the earlier changes follow.
        else if (unsaved.Count > 0) unsaved.RemoveWhere(TryWrite);
    }

    void ConnectOrReplace()
    {
        try
        {
            Connect();
        }
        catch (SqliteException problem) when (problem.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            Disconnect();
            report($"{file} is damaged. It was kept as {MoveAside()}, and a new one was started.");
            Connect();
            // Whatever could still be read is carried over.
            foreach (string key in Values.Keys) Persist(key);
        }
    }

    void Connect()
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
            command.CommandText = "SELECT key, value FROM preferences";
            using var rows = command.ExecuteReader();
            while (rows.Read()) Values[rows.GetString(0)] = FromColumn(rows.GetValue(1));
        }
        // Writes go to SQLite directly: a command would keep retrying a locked database, and stall the frame.
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(connection.Handle, Upsert, out upsert), connection.Handle);
        SqliteException.ThrowExceptionForRC(raw.sqlite3_prepare_v2(connection.Handle, Removal, out removal), connection.Handle);
    }

    static object FromColumn(object value) => value switch
    {
        long number => (int)Math.Clamp(number, int.MinValue, int.MaxValue),
        double number => (float)number,
        DBNull => float.NaN,
        _ => (object)Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    bool TryWrite(string key)
    {
        if (connection is null) return false;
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
        if (result != raw.SQLITE_DONE) ReportUnwritable(raw.sqlite3_errstr(result).utf8_to_string());
        return result == raw.SQLITE_DONE;
    }

    string MoveAside()
    {
        string target = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        foreach (string suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(file + suffix)) File.Move(file + suffix, target + suffix);
        }
        return Path.GetFileName(target);
    }

    void ReportUnwritable(string reason)
    {
        if (!reportedUnwritable) report($"Progress cannot be saved to {file} ({reason}). The game goes on without saving.");
        reportedUnwritable = true;
    }

    void Disconnect()
    {
        upsert?.Dispose();
        removal?.Dispose();
        connection?.Dispose();
        connection = null;
    }
}
