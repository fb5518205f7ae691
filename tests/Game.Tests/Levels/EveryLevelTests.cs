/*
 * Plays the game's levels through Survey.OfEveryLevel and holds the surveys against the rules of
 * LevelRules, one test to a rule. The tests share one static list, which the first of them to need
 * it builds and the others reuse. Each hands its rule to Check, which gathers the complaints about
 * all levels before it asserts, so a failure names each level that breaks the rule and not just
 * the first.
 */
namespace Gigglewick.Game.Tests;

/// <summary>Covers a level as soon as it is in either list. The levels are played once, on all cores, for all the rules.</summary>
public class EveryLevelTests
{
    /// <summary>
    /// Static, because xUnit makes a new instance of the class for each test. Lazy lets one thread
    /// build the list while others wait, and it keeps an exception from the build, so a survey that
    /// throws fails each test that reads it.
    /// </summary>
    static readonly Lazy<List<Survey>> Surveys = new(() => Survey.OfEveryLevel(PlayOptions.RealGame));

    [Fact]
    public void EveryRouteEndsInSuccess() => Check(LevelRules.EveryRouteEndsInSuccess);

    [Fact]
    public void EveryVideoCardIsAnswered() => Check(LevelRules.EveryVideoCardIsAnswered);

    [Fact]
    public void NoErrorIsLogged() => Check(LevelRules.NoErrorIsLogged);

    [Fact]
    public void EveryStepHasAQuestion() => Check(LevelRules.EveryStepHasAQuestion);

    [Fact]
    public void EveryCardHasAPicture() => Check(LevelRules.EveryCardHasAPicture);

    [Fact]
    public void EveryTriggerIsKnown() => Check(LevelRules.EveryTriggerIsKnown);

    [Fact]
    public void ThereIsAPhoto() => Check(LevelRules.ThereIsAPhoto);

    [Fact]
    public void StopsShowTheirSubjects() => Check(LevelRules.StopsShowTheirSubjects);

    [Fact]
    public void TheVictimStaysInFrame() => Check(LevelRules.TheVictimStaysInFrame);

    [Fact]
    public void NoTimeIsDead() => Check(LevelRules.NoTimeIsDead);

    [Fact]
    public void TheHudClearsHisHead() => Check(LevelRules.TheHudClearsHisHead);

    [Fact]
    public void EverySlotIsFilled() => Check(LevelRules.EverySlotIsFilled);

    [Fact]
    public void ContactsAreSeen() => Check(LevelRules.ContactsAreSeen);

    [Fact]
    public void NothingComesOrGoesUnseen() => Check(LevelRules.NothingComesOrGoesUnseen);

    static void Check(Func<Survey, IEnumerable<string>> rule)
    {
        List<string> problems =
            [.. from survey in Surveys.Value from problem in rule(survey) select $"Level {survey.Level}: {problem}"];
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
