/*
 * Checks that an unwritable save can still be read, is reported once and becomes writable again
 * when the cause is gone. The permission test creates a save in this process, restricts its modes
 * and then opens it from a separate writer process through Launch, comparing file names before and
 * after. The disk test keeps to this process and follows one open store from full disk to
 * recovery.
 */
using System.Runtime.Versioning;

namespace Gigglewick.Engine.Tests;

/// <summary>
/// Saves that cannot be written, as a player meets them. Permissions are tried as the user nobody, since root ignores them,
/// and a full disk on a small file system of its own.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class UnwritableSaveTests : IDisposable
{
    const string Writer = "Gigglewick.PreferenceWriter.dll";
    /// <summary>
    /// Bits are read, write and execute for owner, group and others. A closed folder can still be
    /// entered and listed, but no file can be created in it or removed from it.
    /// </summary>
    const UnixFileMode Writable = (UnixFileMode)0b110_100_100, ReadOnly = (UnixFileMode)0b100_100_100;
    const UnixFileMode OpenFolder = (UnixFileMode)0b111_101_101, ClosedFolder = (UnixFileMode)0b101_101_101;

    readonly TempFolder folder = new();
    readonly List<string> reports = [];

    public UnwritableSaveTests() => Assert.SkipWhen(OperatingSystem.IsWindows(), "Permissions are tried on Unix.");

    string Saves => folder["saves"];

    public void Dispose()
    {
        // Deleting files needs write permission on their folder, so it is restored before the
        // temporary folder is removed. The disk test never creates this folder, hence the check.
        if (Directory.Exists(Saves)) File.SetUnixFileMode(Saves, OpenFolder);
        folder.Dispose();
    }

    [Theory]
    [InlineData("the folder", false)]
    [InlineData("the folder and its files", true)]
    [InlineData("the files", false)]
    [InlineData("the files", true)]
    public void AReadOnlySaveIsReadAndLeavesNothingBehindThatOutlastsIt(string readOnly, bool killed)
    {
        MakeSave(killed);
        // The save changes hands before its modes are restricted, so that the restrictions apply
        // to the user the writer runs as.
        Unprivileged.Own(folder.Path);
        File.SetUnixFileMode(folder.Path, OpenFolder);
        // Taken before the launch, so that any journal or helper file the writer leaves behind
        // shows up as a difference.
        var untouched = Listing();
        if (readOnly != "the folder") SetModes(untouched, ReadOnly);
        if (readOnly != "the files") File.SetUnixFileMode(Saves, ClosedFolder);

        var (values, said) = Launch("coins=6");

        // The save still holds 5 because the 6 asked for could not be written.
        Assert.Equal(["coins=5", "level=3"], values);
        Assert.Contains("cannot be saved", Assert.Single(said));
        Assert.Equal(untouched, Listing());

        // Once the player has mended the permissions of what they had taken away, the game saves again.
        File.SetUnixFileMode(Saves, OpenFolder);
        SetModes(untouched, Writable);
        Assert.Empty(Launch("coins=7").Said);
        // This launch is given no settings, so the 7 can only come from the disk.
        Assert.Equal(["coins=7", "level=3"], Launch().Values);
    }

    [Fact]
    public void AFullDiskAtLaunchHidesNothingAndSavingResumesOnceThereIsRoom()
    {
        using var disk = new FullDisk();
        using (var store = SqlitePreferenceStore.Open(disk.Path, reports.Add))
        {
            store.Set("coins", 5);
            store.Set("level", 3);
        }
        // The first store is closed by now, so its values are on the disk before the space runs
        // out.
        disk.Fill();

        using (var store = SqlitePreferenceStore.Open(disk.Path, reports.Add))
        {
            Assert.Equal(5, store.All.GetValueOrDefault("coins"));
            store.Set("coins", 6);
            // The list is shared by the stores of this test, so a single entry means that opening
            // on the full disk and the failed write together led to one report.
            Assert.Contains("cannot be saved", Assert.Single(reports));
            Assert.False(store.CanSave);
            disk.Free();
            // Freeing space is not enough to check for here: the store is told to try again. The 6
            // set while the disk was full must then be written too, as the reopened store shows.
            store.Retry();
            Assert.True(store.CanSave);
            store.Set("level", 4);
        }
        using var reopened = SqlitePreferenceStore.Open(disk.Path, reports.Add);
        Assert.Equal((6, 4), (reopened.All["coins"], reopened.All["level"]));
    }

    void MakeSave(bool killed)
    {
        // For a killed save the store opens elsewhere and stays open during the copying below.
        // Closing it first would fold the journal into the database and delete it, which the last
        // assertion guards against.
        using var store = SqlitePreferenceStore.Open(killed ? folder["running"] : Saves, reports.Add);
        store.Set("coins", 5);
        store.Set("level", 3);
        if (!killed) return;
        // What a killed process leaves: its journal, not yet folded into the database.
        Directory.CreateDirectory(Saves);
        foreach (string file in Directory.EnumerateFiles(folder["running"]))
            File.Copy(file, Path.Combine(Saves, Path.GetFileName(file)));
        Assert.True(File.Exists(Path.Combine(Saves, "preferences.db-wal")));
    }

    void SetModes(List<string> files, UnixFileMode mode)
    {
        foreach (string name in files) File.SetUnixFileMode(Path.Combine(Saves, name), mode);
    }

    /// <summary>
    /// Sorted because the file system promises no order, and reduced to names so that SetModes can
    /// join them to the folder again.
    /// </summary>
    List<string> Listing() => [.. Directory.EnumerateFiles(Saves).Select(file => Path.GetFileName(file)).Order()];

    (List<string> Values, List<string> Said) Launch(params string[] settings)
    {
        // The writer's standard output becomes the values and its error output the reports, one
        // entry per line that is not blank.
        var (output, errors) = Unprivileged.Dotnet(folder.Path, Writer, [Saves, "once", .. settings]);
        return (Lines(output), Lines(errors));

        static List<string> Lines(string text) => [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
    }
}
