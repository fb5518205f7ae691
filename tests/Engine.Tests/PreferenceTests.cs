/*
 * Checks that preferences kept in a SQLite file outlast relaunches, damage, locks and a killed
 * process. Where the disk matters, a test opens a store on the same folder afterwards and compares
 * what it reads. Trouble reaches the callback as text and lands in reports, whose count is checked
 * as well. xUnit makes a new instance for each test, so the list starts empty.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Gigglewick.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly List<string> reports = [];

    string Database => folder[SqlitePreferenceStore.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAcrossARelaunch()
    {
        // The block closes this store before the second opens, so what is read below comes from
        // the file, not from memory.
        using (var store = Open())
        {
            store.Set("int", 7);
            store.Set("whole float", 2f);
            // The quote and comment mark in this key would break SQL that had the key pasted into
            // its text.
            store.Set("text'); --", "12 Grüße");
            store.Set("gone", 1);
            store.Delete("gone");
        }

        using var reopened = Open();
        using var test = new TestWorld(new WorldOptions { Preferences = reopened });
        Assert.Equal((7, 2f), (Preferences.GetInt("int"), Preferences.GetFloat("whole float")));
        Assert.Equal("12 Grüße", Preferences.GetString("text'); --"));
        // 2f comes back as a float although it is whole, so asking for an int yields the given
        // default, -1.
        Assert.Equal(-1, Preferences.GetInt("whole float", -1));
        Assert.False(Preferences.HasKey("gone"));
        Assert.Empty(reports);
    }

    [Fact]
    public void SettingTheStoredValueWritesNothing()
    {
        using var store = new PreferenceStore();
        store.Changed += (key, value) => reports.Add($"{key}={value}");

        store.Set("coins", 5);
        store.Set("coins", 5);
        store.DeleteAll();

        Assert.Equal(["coins=5", "coins="], reports);
    }

    [Fact]
    public void ACorruptDatabaseIsMovedAsideAndANewOneStarted()
    {
        string rubbish = new('x', 5000);
        // damaged-1 is taken, so the corrupt file has to go to damaged-2.
        folder.Write("preferences.db.damaged-1", "an earlier casualty");
        File.WriteAllText(Database, rubbish);

        using (var store = Open()) store.Set("coins", 5);

        using var reopened = Open();
        Assert.Equal(5, reopened.All["coins"]);
        Assert.Contains("preferences.db.damaged-2", Assert.Single(reports));
        Assert.Equal(rubbish, File.ReadAllText(folder["preferences.db.damaged-2"]));
    }

    [Fact]
    public void ALockedDatabaseIsLeftInPlaceAndCatchesUpOnceItIsFree()
    {
        Open().Dispose();
        using var rival = new SqliteConnection($"Data Source={Database};Pooling=false");
        rival.Open();
        // BeginTransaction takes SQLite's write lock at once, so the next two Sets cannot reach
        // the file. After the rollback, setting skin has to bring level and coins along.
        using var held = rival.BeginTransaction();
        using var store = Open();

        store.Set("level", 3);
        store.Set("coins", 5);
        held.Rollback();
        store.Set("skin", 1);

        using var reopened = Open();
        Assert.Equal(store.All, reopened.All);
        Assert.Contains("cannot be saved", Assert.Single(reports));
    }

    [Fact]
    public void WhereNothingCanBeWrittenPlayGoesOnInMemory()
    {
        // A plain file stands where the store expects a folder, so no database can be created
        // inside it.
        folder.Write("a file", "");
        using var store = SqlitePreferenceStore.Open(folder["a file"], reports.Add);

        store.Set("coins", 5);

        Assert.Equal(5, store.All["coins"]);
        Assert.Single(reports);
    }

    [Fact]
    public void AKilledProcessLosesNoAcknowledgedWrite()
    {
        string writer = Path.Combine(AppContext.BaseDirectory, "Gigglewick.PreferenceWriter.dll");
        using var child = Process.Start(new ProcessStartInfo("dotnet", [writer, folder.Path]) { RedirectStandardOutput = true })!;
        int acknowledged = 0;
        while (child.StandardOutput.ReadLine() is not null)
        {
            // Lines already in the pipe are still read after the kill, so the count can pass 2000.
            // Each line vouches for one key, beginning with key0.
            if (++acknowledged == 2000) child.Kill();
        }
        child.WaitForExit();

        using var store = Open();
        Assert.True(acknowledged >= 2000);
        Assert.All(Enumerable.Range(0, acknowledged), i => Assert.Equal(i, store.All[$"key{i}"]));
    }

    SqlitePreferenceStore Open() => SqlitePreferenceStore.Open(folder.Path, reports.Add);
}
