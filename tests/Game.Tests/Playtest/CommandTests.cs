/*
 * Runs the playtest commands on small test levels and checks what they print and which files they
 * leave. Text goes to a shared StringWriter, read back through Lines, and files go to a temporary
 * folder that is deleted with the test. Commands that need pictures are handed a capture function,
 * mostly Blank, so that no real rendering takes place. The capture can also be used to look at the
 * state of the game at the moment a picture is taken.
 */
using System.Text.Json;
using SkiaSharp;

namespace Gigglewick.Game.Tests;

public sealed class CommandTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly StringWriter output = new();

    /// <summary>
    /// Splits the whole output anew at each read, so it shows what has been written so far. Empty
    /// lines are dropped, which makes Lines[^1] the last line with text.
    /// </summary>
    string[] Lines => output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void PlayPrintsEachKindWithItsFields()
    {
        PlayCommand.Run(TestContent.Playing("TestAgain") with { StartDelay = 3 }, Moves.Parse("wrong, revive"), seconds: 20, output);

        // Keeps the first line of each kind, so the shapes and the times below are those of its
        // first occurrence.
        var firsts = Lines.Select(line => JsonElement.Parse(line)).DistinctBy(line => $"{line.GetProperty("kind")}").ToList();
        Assert.Equal(
            ["ad type placement result", "analytics backend event params", "answer correctness", "level id number", "pref key value",
                "question step text cards", "report phase final correctness", "scene name", "screen name texts", "sound name from"],
            firsts.Select(Shape).Order());
        Assert.Contains(Lines, line => line.EndsWith("""step":0,"text":"Which one rolls?","cards":["RIGHT","WRONG","DISABLED"]}"""));
        Assert.Contains(Lines, line => line.EndsWith("""type":"rewarded","placement":"rv_skip_step","result":"granted"}"""));
        // The level opens 3 s after the screen shows because StartDelay is 3; the other 0.3 s is
        // slack for the steps in between.
        Assert.InRange(TimeOf("level") - TimeOf("screen"), 3, 3.3);

        // The kind is put in front and the first two fields, the time and the kind, are skipped,
        // so an answer line becomes "answer correctness".
        static string Shape(JsonElement line) =>
            string.Join(' ', [line.GetProperty("kind"), .. line.EnumerateObject().Skip(2).Select(field => field.Name)]);

        double TimeOf(string kind) => firsts.Find(line => line.GetProperty("kind").ValueEquals(kind)).GetProperty("t").GetDouble();
    }

    [Fact]
    public void SoundsWritesEachAsAWaveFileWithItsPictureAndAllOnOneSheet()
    {
        SoundsCommand.Run(folder.Path, output);

        var sounds = Gigglewick.Content.Kit.Sounds.All;
        // Two lines for each sound, its wave file and its picture, and one last line with the path
        // of the sheet, which is decoded below.
        Assert.Equal(2 * sounds.Count + 1, Lines.Length);
        foreach (var sound in sounds)
        {
            var wave = File.ReadAllBytes(Path.Combine(folder.Path, sound.Name + ".wav"));
            // A wave file has its sample rate at byte 24 and its samples after a header of 44
            // bytes. Two bytes a frame means 16-bit mono, so a clip of 48000 frames makes 96044
            // bytes.
            Assert.Equal(("RIFF", 48000, 44 + 2 * sound.Clip.Frames), (System.Text.Encoding.ASCII.GetString(wave, 0, 4), BitConverter.ToInt32(wave, 24), wave.Length));
            using var picture = SKBitmap.Decode(Path.Combine(folder.Path, sound.Name + ".png"));
            Assert.Equal(1200, picture.Width);
        }
        using var sheet = SKBitmap.Decode(Lines[^1]);
        Assert.Equal(1200, sheet.Width);
    }

    [Fact]
    public void PlayEndsOnAnException()
    {
        // The scene fails while it is being built. The command must still write the exception's
        // line before it throws, or the output would not tell why the run ended.
        var content = TestContent.Catalog.WithScene("LevelTest", () => throw new IOException("Oops"));
        var broken = TestContent.Options with { Content = content };
        Assert.Throws<PlaytestException>(() => PlayCommand.Run(new() { World = broken }, [], seconds: 20, output));
        Assert.Single(Lines, line => line.Contains("\"kind\":\"exception\"") && line.Contains("Oops"));
    }

    [Fact]
    public void AChosenLevelOpensOnAPlayedProfileAndLowersNoProgress()
    {
        var profile = TestContent.Playing("TestBonus");
        // The first player is disposed before the second opens on the same profile, so the second
        // finds the progress that the win has saved. Opening level 2 must then leave the latest
        // reached level at 4.
        using (var first = new Player(profile)) first.Win();
        using var second = new Player(profile with { Level = "TestAgain" }).Play();
        Assert.Equal(["TestAgain 2"], second.Journal["level"]);
        Assert.Equal(4, LevelManager.GetLatestReachedLevelNumber());
        Assert.Throws<PlaytestException>(() => new Player(TestContent.Playing("TestBonus") with { Bucket = 1 }));
    }

    [Theory]
    [InlineData("", Until.Question, 1)]
    [InlineData("rv", Until.Report, 1)]
    [InlineData("right", Until.Question, 2)]
    [InlineData("right,wrong,revive", Until.Question, 0)]
    public void ABranchIsTimedFromItsCause(string answers, Until until, double beats) =>
        Assert.Equal(beats * TestLevel.BeatSeconds, LevelTimes.Measure(TestContent.Playing("Test"), answers, until), tolerance: 0.001);

    [Fact]
    public void AFilmSpendsOneFrameOnADialogAndNoneOnAnAd()
    {
        List<string> notes = [];
        new Film(TestContent.Playing("Test"), new("", Lead: [], [Move.Wrong, Move.Revive])).EveryInterval(0.5f, caption =>
        {
            // The film calls back once for each frame it takes, so this checks that no frame is
            // spent while an ad covers the game.
            Assert.Null(Host.Get<StandIns>().Ads.Showing);
            // Two spaces separate the parts of a caption. The second part is the note, empty on
            // frames where there is nothing to tell.
            notes.Add(caption.Split("  ")[1]);
        });
        Assert.Equal(["", "", "report", "failure", "revived", "question 2"], notes);
    }

    [Fact]
    public void EachBranchGetsSheetsThatNeedNoShrinking()
    {
        // A sheet numbered 9 is left in place of an earlier run. If the command did not delete it,
        // the folder would hold a file that no printed line names, and the comparison below would
        // fail.
        folder.Write("Test_1-right.9.png", "left by an earlier run");
        Assert.Equal(0, new SheetCommand(TestContent.Playing("Test"), folder.Path, Blank, output) { Interval = 0.1f }.Run());

        string[] files = [.. Directory.GetFiles(folder.Path).Order()];
        Assert.Equal(files, Lines.Where(File.Exists).Order());
        // "Test_1-right.2.png" splits into Test, 1-right, 2 and png, so the part at index 1 is the
        // branch and its numbered sheets count as one.
        Assert.Equal(
            ["1-right", "1-rv", "1-wrong", "2-right", "2-right-after-skip", "2-wrong", "opening"],
            files.Select(file => Path.GetFileName(file).Split('_', '.')[1]).Distinct().Order());
        // At a frame every 0.1 s this branch is too long for one sheet, so it must go on in a
        // second one instead of being scaled down.
        Assert.Contains(folder["Test_1-right.2.png"], files);
        Assert.All(files.Select(SKBitmap.DecodeBounds), size => Assert.InRange(size.Width * size.Height, 1, 1_180_000));
    }

    [Fact]
    public void ASheetCanBeFilmedInAnotherWindowSize()
    {
        List<SKSizeI> sizes = [];
        var sheet = new SheetCommand(TestContent.Playing("Test"), folder.Path, Capture, output)
        {
            Picks = ["opening", "1-wrong"],
            Interval = 0.5f,
            Size = new(600, 800),
        };

        Assert.Equal(0, sheet.Run());
        Assert.NotEmpty(sizes);
        Assert.All(sizes, size => Assert.Equal(new SKSizeI(600, 800), size));

        // Reads the screen while the command is filming, the time at which the size asked for must
        // be in force.
        SKImage Capture()
        {
            sizes.Add(new(Screen.Width, Screen.Height));
            return Blank();
        }
    }

    [Fact]
    public void APhotoIsTakenWithoutTheUIAndFoundByTheGame()
    {
        // The callback stands where the picture would be taken, so the canvases must be gone by
        // then, not just afterwards.
        PhotosCommand.Take(TestContent.Playing("TestBonus"), folder.Path, () =>
        {
            Assert.Empty(Canvas.All);
            return Blank();
        });
        // A new world gets the folder as its resource folder, so the photo is looked up by the
        // game's own path and a wrong file name or subfolder fails.
        using var world = new TestWorld(new WorldOptions { ResourceFolders = [folder.Path] });
        Assert.NotNull(Resources.LoadPicture(LevelData.PhotoPath("TestBonus")));
    }

    [Fact]
    public void KitDrawsWhatIsAskedForAndSaysWhenNothingIsNamedSo()
    {
        using var pictures = new TempFolder();
        // An empty list of groups limits nothing, and the names are picked so that each group has
        // something to draw. Limited to "sets", as below, PogoStick matches nothing and the
        // command throws.
        KitCommand.Run(pictures.Path, [], ["grandpa", "dizzy", "wet", "gym", "Sofa", "PopsIn", "PogoStick", "wiped", "Trail"], Blank, TextWriter.Null);
        var written = Directory.GetFiles(pictures.Path).Select(Path.GetFileNameWithoutExtension);
        Assert.Equivalent(KitSheets.Groups.Select(group => group.Name), written);
        Assert.Throws<PlaytestException>(() => KitCommand.Run(pictures.Path, ["sets"], ["PogoStick"], Blank, TextWriter.Null));
    }

    [Fact]
    public void WorkshopDrawsAPageForEveryModule()
    {
        using var pictures = new TempFolder();
        WorkshopCommand.Run(pictures.Path, Blank, TextWriter.Null);
        // A long page goes on in sheets named Module.2, Module.3 and so on.
        var written = Directory.GetFiles(pictures.Path).Select(file => Path.GetFileName(file).Split('.')[0]).Distinct();
        Assert.Equivalent(Gigglewick.Content.Workshop.Workshop.All.Select(scene => scene.Module), written);
    }

    static SKImage Blank()
    {
        // The snapshot stays usable after its surface is disposed, and each call gives a new
        // image, so a caller may dispose what it gets.
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        return surface.Snapshot();
    }
}
