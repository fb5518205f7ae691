using System.CommandLine;
using System.CommandLine.Parsing;

namespace Gigglewick.Playtest;

public static class ScreensCommand
{
    const int LongestSide = 8192;

    public static Command Create()
    {
        var folder = CommonOptions.Out();
        var size = new Option<SKSizeI>("--size")
        {
            Description = $"The window's size. [default: {Screen.DefaultWidth}x{Screen.DefaultHeight}]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var command = new Command("screens", "Draws every screen and dialog, and an overview of them.") { folder, size };
        command.SetAction(given => Run(new(), given.GetRequiredValue(folder).FullName, given.GetValue(size)));
        return command;
    }

    /// <param name="size">Empty for the default.</param>
    /// <returns>The exit code.</returns>
    public static int Run(PlayOptions options, string folder, SKSizeI size)
    {
        using var renderer = new OffscreenRenderer();
        using var overview = new SheetStack("Screens");
        int exitCode = Errands.RunAll(Sight.All, sight => sight.Name, sight =>
        {
            using var player = new Player(options.Afresh());
            if (!size.IsEmpty) Screen.Resize(size.Width, size.Height);
            sight.Visit(player);
            string path = Path.Combine(folder, $"{sight.Name}.png");
            var picture = renderer.Capture();
            picture.SavePng(path);
            overview.Add(picture, sight.Name);
            return path;
        });
        overview.Save(folder, "overview").ForEach(Console.WriteLine);
        return exitCode;
    }

    static SKSizeI ParseSize(ArgumentResult given)
    {
        int[] sides = [.. given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0)];
        if (sides is [> 0 and <= LongestSide, > 0 and <= LongestSide]) return new(sides[0], sides[1]);
        given.AddError($"--size takes a width and a height of up to {LongestSide} pixels, such as 1280x720.");
        return default;
    }
}
