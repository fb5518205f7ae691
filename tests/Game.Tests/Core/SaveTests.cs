/*
 * Checks the SQLite save by reading it back as a new launch would. Tests open a
 * SqlitePreferenceStore on a temporary folder or a disk that can be filled, hand it to a Player
 * through the world's options, and compare what the game shows with what is on disk. AfterAKill
 * supplies the disk's side by copying the database files while the store may still be open. The
 * reports list gathers what the stores complain of.
 */
namespace Gigglewick.Game.Tests;

/// <summary>What the player's save holds after a win, a kill or a hand edit.</summary>
public sealed class SaveTests : IDisposable
{
    const string Coins = "BALANCE_CurrencyType_COIN", Level = LevelManager.GAME_LEVEL_PREFERENCE_KEY;

    readonly TempFolder folder = new();
    readonly List<string> reports = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AProcessKilledDuringAWinHasEitherAllOfItOrNone()
    {
        using var saves = SqlitePreferenceStore.Open(folder["saves"], reports.Add);
        List<string> killedAt = [];
        // A copy is taken at each change of coins or level, the moments when a half-saved win
        // could show.
        saves.Changed += (key, _) =>
        {
            if (key is Coins or Level) killedAt.Add(AfterAKill());
        };
        using (var player = new Player(TestContent.Playing() with { World = TestContent.Options with { Preferences = saves } }))
            player.Win();

        // The two sides differ when a copy has the coins without the level or the level without
        // the coins, so no copy may satisfy this.
        Assert.DoesNotContain(killedAt, state => state.Contains("coins 50", StringComparison.Ordinal) != state.Contains("level 2", StringComparison.Ordinal));
        Assert.Equal("coins 50, level 2", AfterAKill());
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("-40", "3", "coins 0, level 3", "a coin balance of -40")]
    [InlineData("70", "0", "coins 70, level 1", "a level of 0")]
    [InlineData("70", "-3", "coins 70, level 1", "a level of -3")]
    [InlineData("70", "'seven'", "coins 70, level 1", "a level of \"seven\"")]
    [InlineData("'70'", "'7'", "coins 70, level 7", null)]
    [InlineData("70.0", "7.0", "coins 70, level 7", null)]
    [InlineData("70", "7.5", "coins 70, level 7", "a level of 7.5")]
    public void ADamagedSaveKeepsWhatMakesSenseAndMendsTheRestWithOneWarning(
        string coins, string level, string loaded, string? warned)
    {
        // Opening the store and saving a value creates the database and its table, which the
        // INSERT needs. The store is closed again before the edit.
        using (var saves = SqlitePreferenceStore.Open(folder["saves"], reports.Add)) saves.Set("untouched", 1);
        Edit($"INSERT INTO preferences VALUES ('{Coins}', {coins}), ('{Level}', {level})");

        using var player = new Player(TestContent.Playing() with
        {
            World = TestContent.Options with { Preferences = SqlitePreferenceStore.Open(folder["saves"], reports.Add) },
        });
        player.Run(3);

        Assert.Equal(loaded, $"coins {BasicCoinTracker.CoinBalance}, level {LevelManager.GetLatestReachedLevelNumber()}");
        var warnings = Logged.Warnings.Where(text => text.StartsWith("The save held", StringComparison.Ordinal)).ToList();
        if (warned is null) Assert.Empty(warnings);
        else Assert.Contains(warned, Assert.Single(warnings));
        player.World.Options.Preferences.Dispose();
        // The mended values must have reached the disk too, or the next launch would meet the same
        // damage.
        Assert.Equal(loaded, AfterAKill());
    }

    [Fact]
    public void WhileProgressCannotBeSavedOneNoticeSaysSoAndItGoesOnceSavingWorksAgain()
    {
        using var disk = new FullDisk();
        using (var saves = SqlitePreferenceStore.Open(disk.Path, reports.Add)) saves.Set(Coins, 120);
        disk.Fill();
        using var player = new Player(TestContent.Playing() with
        {
            World = TestContent.Options with { Preferences = SqlitePreferenceStore.Open(disk.Path, reports.Add) },
        });
        // Only changes are added, so the list tells how often the notice came and went, however
        // many steps it stayed.
        List<bool> noticeUp = [false];
        player.Stepped += () =>
        {
            bool up = Scenes.FindAll<Label>().Any(label => label.Text == "Progress isn't being saved" && label.Owner.IsActiveInHierarchy);
            if (up != noticeUp[^1]) noticeUp.Add(up);
        };

        // Left alone, as by a player who reads on.
        player.ActsByItself = false;
        player.Run(3);
        Assert.Equal(120, BasicCoinTracker.CoinBalance);
        Assert.Equal([false, true], noticeUp);
        // This change is made while the disk is full. It has to be held in memory and written once
        // there is space, with no further change to prompt it.
        BasicCoinTracker.ChangeCoin(30);
        disk.Free();
        player.Run(6);

        Assert.Equal([false, true, false], noticeUp);
        // A second store reads the file while the game still runs, which proves that the 150 is on
        // disk.
        using (var meanwhile = SqlitePreferenceStore.Open(disk.Path, reports.Add)) Assert.Equal(150, meanwhile.All[Coins]);
        // The disk fills up again, but a second failure brings neither another notice nor another
        // report.
        disk.Fill();
        player.ActsByItself = true;
        player.Play(Move.Right);
        Assert.Equal([false, true, false], noticeUp);
        Assert.Contains("cannot be saved", Assert.Single(reports));
    }

    void Edit(string sql)
    {
        // Pooling is off so that disposing the connection really closes the file before the store
        // opens it.
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={folder["saves/preferences.db"]};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>What the next launch would read if the process were killed now.</summary>
    string AfterAKill()
    {
        // Several copies may be taken in one test, so each gets a folder with a unique name.
        string copy = folder[$"killed-{Guid.NewGuid():N}"];
        Directory.CreateDirectory(copy);
        // Committed changes can still sit in the write-ahead log, so a copy without the "-wal"
        // file could miss the latest ones. The log may be absent, hence the check below.
        foreach (string suffix in (string[])["", "-wal"])
        {
            string file = folder["saves/preferences.db" + suffix];
            if (File.Exists(file)) File.Copy(file, Path.Combine(copy, "preferences.db" + suffix));
        }
        using var saved = SqlitePreferenceStore.Open(copy, reports.Add);
        // A key that was never saved gives null and prints as nothing, so a copy from before the
        // win reads "coins , level ".
        return $"coins {saved.All.GetValueOrDefault(Coins)}, level {saved.All.GetValueOrDefault(Level)}";
    }
}
