using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gigglewick.Game.Tests;

public class ReminderTests
{
    /// <summary>
    /// The first reminder comes six hours after the launch: 10:00 gives 16:00. From 21:00 that
    /// would be 03:00, so 08:00 is expected instead, and 07:30 from 21:30, while 00:59 stays. The
    /// next four keep that time of day, 1, 4, 9 and 16 days after the first.
    /// </summary>
    [Theory]
    [InlineData("2026-01-06 10:00", "Tue 6 16:00, Wed 7 16:00, Sat 10 16:00, Thu 15 16:00, Thu 22 16:00, Wed 28 19:00")]
    [InlineData("2026-01-05 21:00", "Tue 6 08:00, Wed 7 08:00, Sat 10 08:00, Thu 15 08:00, Thu 22 08:00, Wed 28 19:00")]
    [InlineData("2026-01-05 21:30", "Tue 6 07:30, Wed 7 07:30, Sat 10 07:30, Thu 15 07:30, Thu 22 07:30, Wed 28 19:00")]
    [InlineData("2026-01-04 18:59", "Mon 5 00:59, Tue 6 00:59, Fri 9 00:59, Wed 14 00:59, Wed 21 00:59, Wed 28 19:00")]
    public void TheLadderAvoidsTheNightAndLeadsIntoAYearOfWednesdays(string launch, string firstSix)
    {
        var now = DateTimeOffset.Parse(launch, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
        using var run = new ServicesRun(world: new() { Calendar = new StoppedClock(now) });
        var times = run.StandIns.Reminders.Scheduled.Select(reminder => reminder.FireTime).ToList();

        Assert.Equal(
            firstSix, string.Join(", ", times[..6].Select(time => time.ToString("ddd d HH:mm", CultureInfo.InvariantCulture))));
        // From the sixth on there are 53 reminders, exactly a week apart. With the five before
        // them that makes the 58 counted in the next test.
        Assert.Equal(Enumerable.Range(0, 53).Select(week => times[5].AddDays(7 * week)), times[5..]);
    }

    [Fact]
    public void EachLaunchReplacesTheWrittenPlan()
    {
        using var folder = new TempFolder();
        var options = new WorldOptions { DataFolder = folder.Path };
        new ServicesRun(world: options).Dispose();
        // Appending would leave 116 entries in the file, so a count of 58 shows that the first
        // plan is gone.
        new ServicesRun(world: options with { StartDate = options.StartDate.AddHours(2) }).Dispose();

        var plan = JsonElement.Parse(File.ReadAllText(folder["reminders.json"]));

        Assert.Equal(58, plan.GetArrayLength());
        Assert.Equal(
            ["Gigglewick 3D!", "Ready to pull some Pranks?🧠🤪", "2026-01-06T20:00:00"],
            plan[1].EnumerateObject().Select(field => field.Value.GetString()));
    }

    [Fact]
    public void ThePlanKeepsTheLayoutThatTheSerialiserGaveIt()
    {
        using var folder = new TempFolder();
        using var run = new ServicesRun(world: new() { DataFolder = folder.Path });
        // The anonymous type fixes the names and order of the fields, and the "s" format writes
        // the time without fraction or offset. The file must match the serialiser's text exactly,
        // including the indentation and the emoji, which the relaxed encoder does not turn into
        // ASCII escapes for the quotes around them.
        var entries = run.StandIns.Reminders.Scheduled.Select(entry =>
            new { title = entry.Title, text = entry.Text, time = entry.FireTime.ToString("s", CultureInfo.InvariantCulture) });
        var layout = new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

        Assert.Equal(JsonSerializer.Serialize(entries, layout), File.ReadAllText(folder["reminders.json"]));
    }

    [Fact]
    public void APlanThatCannotBeWrittenWholeLeavesTheOneBefore()
    {
        using var disk = new FullDisk();
        var options = new WorldOptions { DataFolder = disk.Path };
        new ServicesRun(world: options).Dispose();
        string before = File.ReadAllText(disk["reminders.json"]);
        // Takes up the remaining space after the first plan is written, so the second launch
        // cannot store its own.
        disk.Fill();

        new ServicesRun(world: options with { StartDate = options.StartDate.AddHours(2) }).Dispose();

        Assert.Equal(before, File.ReadAllText(disk["reminders.json"]));
        // Besides the file that fills the disk only the plan is there, so the failed attempt has
        // left no partial file behind.
        Assert.Equal(["filler", "reminders.json"], Directory.EnumerateFiles(disk.Path).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Stands still at one moment and uses UTC as local time, so the expected hours do not depend
    /// on the machine or on how long the launch takes.
    /// </summary>
    sealed class StoppedClock(DateTimeOffset now) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
