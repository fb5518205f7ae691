using System.CommandLine;

namespace Gigglewick.Playtest;

/// <summary>A level's photo is its first question without the UI: it shows the set and the victim, and none of the prank.</summary>
public static class PhotosCommand
{
    const int Side = 432, Quality = 80;

    /// <summary>The middle of what a question and its cards leave free, as a share of the height from the top.</summary>
    const float Middle = 0.46f;

    /// <summary>Some levels ask while the camera is still on its way.</summary>
    const float SettleSeconds = 1;

    public static Command Create()
    {
        var level = CommonOptions.Level("Only this level.");
        var command = new Command("photos", "Renews the level photos in the repository's assets.") { level };
        command.SetAction(given =>
        {
            string folder = Path.Combine(FindRepository(), "assets", "Resources");
            using var renderer = new OffscreenRenderer();
            var ids = given.GetValue(level) is { } id ? [id] : ListedLevel.All(PlayOptions.RealGame).ConvertAll(listed => listed.Id);
            return Errands.RunAll(ids, id => $"Level {id}", id => Take(new() { Level = id }, folder, renderer.Capture));
        });
        return command;
    }

    /// <returns>The file's path.</returns>
    public static string Take(PlayOptions options, string resourceFolder, Func<SKImage> capture)
    {
        using var player = new Player(options);
        player.Play().Run(SettleSeconds);
        foreach (var canvas in Canvas.All.Where(canvas => canvas.Mode != CanvasMode.World).ToList()) canvas.Enabled = false;

        using var frame = capture();
        using var photo = SKSurface.Create(new SKImageInfo(Side, Side));
        var square = SKRect.Create(0, Middle * frame.Height - frame.Width / 2f, frame.Width, frame.Width);
        photo.Canvas.DrawImage(frame, square, SKRect.Create(Side, Side), new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var pixels = photo.PeekPixels();
        using var encoded = pixels.Encode(SKEncodedImageFormat.Jpeg, Quality)!;

        string path = Path.GetFullPath(Path.Combine(resourceFolder, $"{LevelData.PhotoPath(LevelManager.instance.GetID())}.jpg"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, encoded.AsSpan());
        return path;
    }

    static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (folder.EnumerateFiles("Gigglewick.slnx").Any()) return folder.FullName;
        }
        throw new PlaytestException("The photos go into the repository, and this copy of the tool was not built in one.");
    }
}
