using System.Diagnostics;
using Gigglewick.Engine.Sdl;
using Gigglewick.Playtest;

namespace Gigglewick.Bench;

/// <summary>What each listed level costs, beside the budgets. It is one quick table, since there are about a hundred levels.</summary>
static class LevelBudgets
{
    public const string Command = "levels";

    /// <summary>What drawing each level's first question asks of the driver, pass by pass.</summary>
    public const string DrawCommand = "levels-draw";

    /// <summary>Measures only the memory, in a process of its own, so that the timings' many worlds don't count against it.</summary>
    public const string MemoryCommand = "levels-memory";

    const double BuildMilliseconds = 30, TimesRealTime = 1000, DrawMilliseconds = 16, Megabytes = 250;

    /// <summary>The levels that the game will have, for which the test over every level must still leave room in CI.</summary>
    const int PlannedLevels = 106;

    /// <summary>What the test over every level may take of CI's ten minutes, so that all the other tests fit beside it.</summary>
    const double SurveyMinutes = 3;
    const int Loads = 200, LoadsBetweenReadings = 50;
    const int Samples = 9;

    /// <param name="ids">None for every level of both lists.</param>
    public static void Print(WorldOptions game, string[] ids)
    {
        var levels = Levels(game, ids);
        if (levels.Count == 0) return;

        using var studio = new OffscreenRenderer(polished: false);
        WarmUp(levels[0]);
        Row("level", "build ms", "x real time", "draw ms", "unmerged ms", "calls", "fragment Mpx", "survey s");
        Row("budget", $"{BuildMilliseconds} ", $"{TimesRealTime} ", $"{DrawMilliseconds} ");
        double slowest = double.PositiveInfinity, longestDraw = 0, surveyed = 0;
        foreach (var level in levels)
        {
            var (build, speed) = (BuildTime(level), Median(() => Speed(level)));
            var (draw, unmerged) = (DrawTime(level, studio, merged: true), DrawTime(level, studio, merged: false));
            var work = DrawWork(level, studio);
            double survey = Milliseconds(() => _ = new Survey(level)) / 1000;
            (slowest, longestDraw, surveyed) = (Math.Min(slowest, speed), Math.Max(longestDraw, draw), surveyed + survey);
            Row(level.Level!, Figure(build, build > BuildMilliseconds), Figure(speed, speed < TimesRealTime),
                Figure(draw, draw > DrawMilliseconds), Figure(unmerged, isOver: false), $"{work.Sum(pass => pass.Calls)} ",
                Figure(work.Sum(pass => pass.Fragments) / 1e6, isOver: false), Figure(survey, isOver: false));
        }
        Console.WriteLine();
        Console.WriteLine($"The slowest level plays {slowest:0} times real time without a window (budget {TimesRealTime}); " +
            $"the longest first question draws in {longestDraw:0.0} ms (budget {DrawMilliseconds}).");
        if (ids.Length == 0) PrintSurveyTime(game, levels.Count, surveyed);
        Console.WriteLine();
        MeasureMemoryApart(ids);
        Console.WriteLine("! marks a missed budget.");
    }

    /// <summary>Counts what the first question of each level costs to draw, pass by pass, which no busy machine can blur.</summary>
    public static void PrintDrawWork(WorldOptions game, string[] ids)
    {
        var levels = Levels(game, ids);
        using var studio = new OffscreenRenderer(polished: false);
        Console.WriteLine($"Drawing the first question at {Screen.DefaultWidth}x{Screen.DefaultHeight}, {Screen.DefaultWidth * Screen.DefaultHeight / 1e6:0.00} Mpx:");
        Row("level", "pass", "calls", "triangles", "fragment Mpx", "written Mpx");
        foreach (var level in levels)
        {
            var work = DrawWork(level, studio);
            foreach (var pass in work)
                Row(level.Level!, pass.Pass.Length > 12 ? pass.Pass[..12] : pass.Pass, $"{pass.Calls} ", $"{pass.Triangles} ",
                    Figure(pass.Fragments / 1e6, isOver: false), Figure(pass.Written / 1e6, isOver: false));
            Row(level.Level!, "all", $"{work.Sum(pass => pass.Calls)} ", $"{work.Sum(pass => pass.Triangles)} ",
                Figure(work.Sum(pass => pass.Fragments) / 1e6, isOver: false), Figure(work.Sum(pass => pass.Written) / 1e6, isOver: false));
        }
    }

    /// <summary>Loads level after level in a fresh process, as a long session of the game would, and prints what it holds.</summary>
    public static void PrintMemory(WorldOptions game, string[] ids)
    {
        var levels = Levels(game, ids);
        if (levels.Count == 0) return;
        using var studio = new OffscreenRenderer(polished: false);
        PrintMemory(levels, studio);
    }

    /// <summary>The test over every listed level plays them all on every core, as timed here beside the sum of their lone times.</summary>
    static void PrintSurveyTime(WorldOptions game, int count, double aloneSeconds)
    {
        double seconds = Milliseconds(() => Survey.OfEveryLevel(game)) / 1000;
        double planned = seconds / count * PlannedLevels / 60;
        Console.WriteLine($"Surveying all {count} levels, as the test over every level does, took {seconds:0.0} s on " +
            $"{Environment.ProcessorCount} cores ({aloneSeconds / count:0.0} s a level alone): {seconds / count:0.00} s a level, " +
            $"so about {planned:0.0}{(planned > SurveyMinutes ? "!" : "")} min for {PlannedLevels} levels (budget {SurveyMinutes} of CI's 10).");
    }

    static List<PlayOptions> Levels(WorldOptions game, string[] ids) =>
        [.. (ids.Length > 0 ? ids : ListedLevel.All(game).Select(level => level.Id)).Select(id => new PlayOptions { World = game, Level = id })];

    static void MeasureMemoryApart(string[] ids)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // As the game runs: its project turns this off, which keeps a long session's compiled code from growing.
        start.Environment["DOTNET_TieredPGO"] = "0";
        foreach (string argument in (string[])[MemoryCommand, .. ids]) start.ArgumentList.Add(argument);
        using var apart = Process.Start(start)!;
        while (apart.StandardOutput.ReadLine() is { } line) Console.WriteLine(line);
        apart.WaitForExit();
    }

    /// <summary>Gives the runtime time to optimise the engine.</summary>
    static void WarmUp(PlayOptions level)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < 8;) Speed(level);
    }

    static double BuildTime(PlayOptions level)
    {
        using var player = OnStartPanel(level);
        return Median(() => Milliseconds(() =>
        {
            Scenes.Load(Scenes.Active.Name);
            player.World.Step();
        }));
    }

    /// <summary>From the start panel to the success screen, the player's own work included.</summary>
    static double Speed(PlayOptions level)
    {
        using var player = OnStartPanel(level);
        double began = Time.PreciseReal, spent = Milliseconds(() => player.Win());
        return (Time.PreciseReal - began) * 1000 / spent;
    }

    /// <summary>Of the first question, UI included.</summary>
    static double DrawTime(PlayOptions level, OffscreenRenderer studio, bool merged)
    {
        using var player = new Player(level.Afresh()).Play();
        studio.Serve();
        studio.Renderer.Stage.Merges = merged;
        // The renderer first has to see what stands still.
        for (int i = 0; i < Time.FramesPerSecond; i++) NextFrame();
        return Median(NextFrame);

        double NextFrame()
        {
            player.Step();
            return Milliseconds(() => Draw(studio));
        }
    }

    /// <summary>Of the first question, as <see cref="DrawTime"/> draws it.</summary>
    static List<DrawnPass> DrawWork(PlayOptions level, OffscreenRenderer studio)
    {
        using var player = new Player(level.Afresh()).Play();
        studio.Serve();
        studio.Renderer.Stage.Merges = true;
        for (int i = 0; i < Time.FramesPerSecond; i++)
        {
            player.Step();
            Draw(studio);
        }
        player.Step();
        using var tally = new DrawTally(studio.Renderer.Device.Gl);
        studio.Renderer.Device.Tally = tally;
        Draw(studio);
        studio.Renderer.Device.Tally = null;
        return tally.Read();
    }

    static void PrintMemory(List<PlayOptions> levels, OffscreenRenderer studio)
    {
        using var player = OnStartPanel(levels[0]);
        player.ActsByItself = false;
        studio.Serve();
        studio.Renderer.Stage.Merges = true;
        // As the game's window does, which has shown its first scene long before any level.
        studio.Renderer.SparesMemory = true;
        Draw(studio);
        Row("loads", ["process MB", "heap MB", .. ResidentMemory.Headings]);
        Row("budget", $"{Megabytes} ", "flat ");
        for (int load = 1; load <= Loads; load++)
        {
            Scenes.Load(new LevelData(enabled: true, levels[load % levels.Count].Level!).sceneName);
            player.Run(0.1f);
            Draw(studio);
            if (load != 1 && load % LoadsBetweenReadings != 0) continue;
            player.Journal.Clear();
            double heap = GC.GetTotalMemory(forceFullCollection: true) / 1e6, process = Environment.WorkingSet / 1e6;
            Row($"{load}", [Figure(process, process > Megabytes), Figure(heap, isOver: false), .. ResidentMemory.Read()?.Cells() ?? []]);
        }
    }

    static Player OnStartPanel(PlayOptions level)
    {
        var player = new Player(level.Afresh());
        player.RunUntil(() => player.Screen == GameScreen.Start);
        return player;
    }

    static void Draw(OffscreenRenderer studio)
    {
        studio.Renderer.Draw();
        studio.Renderer.Device.Gl.Finish();
    }

    static double Milliseconds(Action work)
    {
        long began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    static double Median(Func<double> measure) => Enumerable.Range(0, Samples).Select(_ => measure()).Order().ElementAt(Samples / 2);

    static string Figure(double value, bool isOver) => $"{value:0.0}{(isOver ? '!' : ' ')}";

    static void Row(string name, params string[] cells) =>
        Console.WriteLine($"{name,-10}{string.Concat(cells.Select(cell => $"{cell,13}"))}");
}
