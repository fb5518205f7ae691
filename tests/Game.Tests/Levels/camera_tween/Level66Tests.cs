/*
 * Plays level 66 on the bare setup from BareCameraTweenLevels and checks its timings, its thrown
 * match and its props. Apart from the timings, each test starts a Player, finds Level66Gameplay in
 * the running scene, then raises an animation event or calls a script action by hand. A move must
 * be planned before time runs on, so that it is there when the question comes.
 */
namespace Gigglewick.Game.Tests;

public sealed class Level66Tests
{
    /// <summary>
    /// After a right answer the question follows the report by 6.5 - 1.5 = 5 s. A lone wrong answer
    /// has no row, because without the throw's clip it never reports.
    /// </summary>
    [Theory]
    [InlineData("", Until.Question, 0)] // The bare animator's states last no time.
    [InlineData("right", Until.Report, 1.5)]
    [InlineData("right", Until.Question, 6.5)]
    [InlineData("right,wrong,revive", Until.Question, 0)]
    [InlineData("right,right", Until.Report, 5.5)]
    [InlineData("right,wrong", Until.Report, 5.5)]
    public void Times(string answers, Until until, double seconds) =>
        Assert.Equal(seconds, LevelTimes.Measure(BareCameraTweenLevels.Playing("66"), answers, until), 0.1);

    // Only the clip of his throw reports a wrong first phase; see below.
    [Fact]
    public void TheThrownMatchReportsTheFirstPhaseAsItLands()
    {
        using var player = new Player(BareCameraTweenLevels.Playing("66")).Play();
        player.Plan(Move.Wrong);
        // Shows that no report comes unaided, so the one awaited below belongs to the event.
        player.Run(5);
        var script = Scenes.Find<Level66Gameplay>()!;
        Assert.DoesNotContain(player.Journal.Entries, entry => entry.Kind == "report");

        script.animationEventAction.RaiseEvent(2);
        double thrown = Time.PreciseReal;
        player.RunUntil(() => player.Journal.Entries.Any(entry => entry.Kind == "report"));

        var report = player.Journal.Entries.Single(entry => entry.Kind == "report");
        Assert.Equal(Level66Gameplay.MatchFlightSeconds, report.Time - thrown, 0.05);
        Assert.Null(script._matchOnHand.Parent);
        Assert.InRange(Vector3.Distance(script._matchOnHand.Position, Level66Gameplay.MatchLands), 0, 0.01f);
    }

    [Theory]
    [InlineData("", false, false)]
    [InlineData("right", true, false)]
    [InlineData("wrong", false, true)]
    public void TheOptionActionPutsTheChosenPropInHisHand(string answers, bool bullet, bool match)
    {
        using var player = new Player(BareCameraTweenLevels.Playing("66")).Play();
        if (answers != "") player.Plan(Enum.Parse<Move>(answers, ignoreCase: true));
        player.Run(3);
        var script = Scenes.Find<Level66Gameplay>()!;
        // Both props start hidden, so a scale of 1 later can only come after the action.
        foreach (var prop in new[] { script._bulletOnHand, script._matchOnHand }) prop.LocalScale = Vector3.Zero;

        script.PhaseOneOptionSelectedAction();
        player.Run(0.1f);

        Assert.Equal(script.prankState, answers switch
        {
            "right" => PrankState.phaseOneRight,
            "wrong" => PrankState.phaseOneWrong,
            _ => PrankState.none,
        });
        Assert.Equal(bullet ? 1 : 0, script._bulletOnHand.LocalScale.X, 0.001f);
        Assert.Equal(match ? 1 : 0, script._matchOnHand.LocalScale.X, 0.001f);
    }

    [Fact]
    public void TheNailStopsGoingInOnceItIsFlush()
    {
        using var player = new Player(BareCameraTweenLevels.Playing("66")).Play();
        var script = Scenes.Find<Level66Gameplay>()!;
        // Four blows from -0.1 must end at -0.2, however many of them it takes to get there.
        script._nail.LocalPosition = new(0, -0.1f, 0);
        for (int i = 0; i < 4; i++)
        {
            script.NailDownAction();
            player.Run(0.1f);
        }
        Assert.Equal(-0.2f, script._nail.LocalPosition.Y, 0.001f);
    }
}
