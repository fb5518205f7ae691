/*
 * Compares a write through the preference store with a bare SQLite upsert. Each has its own
 * database in one temporary folder, which Close deletes after disposing of both.
 */
using Microsoft.Data.Sqlite;

namespace Gigglewick.Bench;

/// <summary>Budget: a preference write takes at most 1.2 times a raw upsert.</summary>
public class PreferenceBenchmarks
{
    DirectoryInfo folder = null!;
    SqlitePreferenceStore store = null!;
    SqliteConnection connection = null!;
    SqliteCommand upsert = null!;
    int coins;

    [GlobalSetup]
    public void Open()
    {
        folder = Directory.CreateTempSubdirectory();
        store = SqlitePreferenceStore.Open(folder.FullName, Console.Error.WriteLine);
        // A pooled connection would keep the file open after Dispose, and Windows would then
        // refuse to delete the folder.
        connection = new($"Data Source={Path.Combine(folder.FullName, "raw.db")};Pooling=false");
        connection.Open();
        upsert = connection.CreateCommand();
        upsert.CommandText = "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; CREATE TABLE p (k TEXT PRIMARY KEY, v) WITHOUT ROWID";
        upsert.ExecuteNonQuery();
        // The command that made the table is reused for the upsert, and RawUpsert changes only its
        // parameter.
        upsert.CommandText = "INSERT INTO p VALUES ('coins', $v) ON CONFLICT (k) DO UPDATE SET v = $v";
        upsert.Parameters.AddWithValue("$v", 0);
    }

    [GlobalCleanup]
    public void Close()
    {
        store.Dispose();
        connection.Dispose();
        folder.Delete(recursive: true);
    }

    [Benchmark(Baseline = true)]
    public void RawUpsert()
    {
        // Counting up makes each write store a value that differs from the last.
        upsert.Parameters[0].Value = ++coins;
        upsert.ExecuteNonQuery();
    }

    [Benchmark]
    public void PreferenceWrite() => store.Set("coins", ++coins);
}
