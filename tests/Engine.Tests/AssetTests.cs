/*
 * Checks how painted textures hold their pixels, and how JSON, pictures and keyed assets are
 * loaded. The file tests write into a temporary folder, give it to a test world as a resource
 * folder, and then call the static Resources. Failures come back as null or a faulted task, and
 * the reported problems are read from the world with TakeProblems.
 */
namespace Gigglewick.Engine.Tests;

public class AssetTests
{
    [Fact]
    public void APaintedPictureThatNothingShowsLetsGoOfItsPixelsAndIsPaintedAgainWhenShown()
    {
        int paintings = 0;
        var picture = Texture.Paint(64, 64, canvas =>
        {
            paintings++;
            canvas.Clear(SkiaSharp.SKColors.Red);
        });

        Assert.True(IsKeptWhileShown(picture));
        Assert.Equal(1, paintings);

        // Nothing refers to the painted image any more, so this collection may take it. PixelOf
        // then has it painted afresh, which brings the count from 1 to 2.
        GC.Collect();
        Assert.Equal(SkiaSharp.SKColors.Red, PixelOf(picture));
        Assert.Equal(2, paintings);
    }

    /// <summary>
    /// Kept out of line so that the local reference goes when the method returns. Inlined, it could
    /// live on in the test and hold the image through the second collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static bool IsKeptWhileShown(Texture texture)
    {
        var shown = texture.Image;
        GC.Collect();
        return ReferenceEquals(shown, texture.Image);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static SkiaSharp.SKColor PixelOf(Texture texture)
    {
        using var pixels = SkiaSharp.SKBitmap.FromImage(texture.Image);
        return pixels.GetPixel(0, 0);
    }

    [Theory]
    [InlineData("{\n\"name\": \"Glue\",\n\"price\": \"dear\" }", "Shop/Item.json, line 3, at $.price")]
    [InlineData("{ \"name\": \"Glue\", \"prize\": 1 }", "prize")]
    [InlineData("{ \"name\": null, \"price\": 1 }", "$.name")]
    [InlineData("{ \"price\": 1 }", "name")]
    [InlineData("{\n\"name\" \"Glue\" }", "line 2")]
    [InlineData("null", "no data")]
    [InlineData(null, "missing")]
    public void BadJsonGivesOneErrorWithTheFileAndThePlace(string? json, string place)
    {
        using var folder = new TempFolder();
        // A null case writes no file at all, while the text "null" is a file that holds no object;
        // their errors differ.
        if (json is not null) folder.Write("Shop/Item.json", json);
        using var test = new TestWorld(new WorldOptions { ResourceFolders = [folder.Path] });

        Assert.Null(Resources.LoadJson<Item>("Shop/Item"));

        string error = Assert.Single(test.TakeProblems()).Text;
        Assert.Contains("Shop/Item", error);
        Assert.Contains(place, error);
    }

    [Fact]
    public void ResourcesComeFromTheirFolderOnlyAndABadPictureIsReportedOnce()
    {
        using var folder = new TempFolder();
        folder.Write("Resources/Item.json", """{ "name": "Glue", "price": 50, /* cheap */ }""");
        folder.Write("Resources/Photo.png", "not a picture");
        folder.Write("Secret.txt", "");
        using var test = new TestWorld(new WorldOptions { ResourceFolders = [folder["Resources"]] });

        Assert.Equal(new Item("Glue", 50), Resources.LoadJson<Item>("Item"));
        Assert.False(Resources.Exists("../Secret"));
        // The second load runs because the first gives null, so two failed loads must leave one
        // problem.
        Assert.Null(Resources.LoadPicture("Photo") ?? Resources.LoadPicture("Photo"));
        Assert.Contains("Photo.png", Assert.Single(test.TakeProblems()).Text);
    }

    [Fact]
    public void KeyedAssetsArriveOnALaterFrameAndOnlyOnce()
    {
        using var test = new TestWorld(new ContentCatalog().WithAsset("Shop", () => new object()));
        List<Task<object>> loads = [];
        test.World.Run(() => loads = [Assets.LoadAsync("Shop"), Assets.LoadAsync("Unknown")]);
        // Even the unknown key must not fail at once: both tasks finish in the step that follows.
        Assert.DoesNotContain(loads, load => load.IsCompleted);

        test.Step();

        Assert.Equal([TaskStatus.RanToCompletion, TaskStatus.Faulted], loads.Select(load => load.Status));
        Assert.Same(Assets.Load("Shop"), Assets.Load("Shop"));
    }

    sealed record Item(string Name, int Price);
}
