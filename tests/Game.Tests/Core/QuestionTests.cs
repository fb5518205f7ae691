/*
 * Checks questions from their JSON to the cards on the panel. The asset tests write a
 * Narrative9.json through WorldWith and read it back with PrankNarrative.GetNarrative, while the
 * panel tests use a booted game. Each folder is declared before its world, so that the world is
 * disposed first and its files outlast it.
 */
namespace Gigglewick.Game.Tests;

public class QuestionTests
{
    [Fact]
    public void CardsKeepTheirSlotsAndAVideoCardHeedsItsFilter()
    {
        using var folder = new TempFolder();
        using var world = WorldWith(folder, """
            [
              { "question": "One?", "cards": [{ "wrong": "TestCube" }, { "right": "TestBall" }] },
              { "question": "Two?", "cards": [{ "rv": "TestBall", "platform": "IOS_ONLY" }, { "right": "TestBall", "platform": "NONE" },
                                              { "rv": "TestPill", "platform": "ANDROID_ONLY" }] },
            ]
            """);

        var (first, second) = (PrankNarrative.GetNarrative("9", 0)!, PrankNarrative.GetNarrative("9", 1)!);
        // A slot without a card is filled with a DISABLED answer, so there are three in any case.
        Assert.Equal([Correctness.WRONG, Correctness.RIGHT, Correctness.DISABLED], first.Answers.Select(card => card.correctness));
        Assert.Equal([false, true, true], second.Answers.Select(card => card.IsOffered));
        Assert.Equal("Two?", second.question);
        Assert.NotNull(second.answer3.itemSprite);
    }

    [Theory]
    [InlineData("""[{ "question": "?", "cards": [{ "right": "TestBall", "wrong": "TestCube" }] }]""", "exactly one of")]
    [InlineData("""[{ "question": "?", "cards": [{ "rihgt": "TestBall" }] }]""", "rihgt")]
    [InlineData("""[{ "question": "?", "cards": [] }]""", "one to three cards")]
    [InlineData("""[{ "question": "?", "cards": [{ "right": "Unicorn" }] }]""", "no prop named \"Unicorn\"")]
    [InlineData("[null]", "question 1 is null")]
    [InlineData("[]", "no question for step 0")]
    public void ABadAssetGivesOneErrorThatNamesIt(string json, string reason)
    {
        using var folder = new TempFolder();
        using var world = WorldWith(folder, json);

        PrankNarrative.GetNarrative("9", 0);
        string error = Assert.Single(world.TakeProblems()).Text;
        Assert.Contains("QuestionNarratives/Narrative9", error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void AMissingStepSkipsTheLevelWithNoReward()
    {
        using var world = BootedGame.Launch();

        // The level's questions are steps 0 and 1, so asking for step 2 finds none and the game
        // opens the next level.
        Assert.Equal(["LevelTestAgain"], world.ScenesOpenedBy(() => UIManager.Instance.RequestQuestionPanel(2)));
        Assert.Contains("NarrativeTest has no question for step 2", Assert.Single(world.TakeProblems()).Text);
        Assert.Equal((2, 0), (LevelManager.GetLatestReachedLevelNumber(), BasicCoinTracker.CoinBalance));
    }

    [Fact]
    public void AQuestionThatCutsInStaysUpAndAnswersOnce()
    {
        using var world = BootedGame.Launch();
        var (panel, question) = (UIManager.Instance.questionPanel, PrankNarrative.GetNarrative("Test", 0)!);
        List<string> heard = [];

        panel.ShowQuestionPanel(question, _ => heard.Add("replaced"));
        // This replaces the question above before it is answered, so that one's callback must
        // never be heard.
        panel.ShowQuestionPanel(question, _ => heard.Add("first"));
        world.Run(2);
        panel.answer1.button.Click();
        // The first click has settled the answer, so this one is ignored.
        panel.answer2.button.Click();
        world.Step();
        // The new question arrives one step after the answer, while the panel may still be
        // closing. The two seconds give a leftover closing routine time to hide it wrongly.
        panel.ShowQuestionPanel(question, _ => heard.Add("second"));
        world.Run(2);

        Assert.True(panel.objectiveText.Rect.IsShown && panel.answer2.button.Rect.IsShown);
        panel.answer2.button.Click();
        Assert.Equal(["first", "second"], heard);
    }

    static TestWorld WorldWith(TempFolder folder, string json)
    {
        folder.Write("QuestionNarratives/Narrative9.json", json);
        // The temporary folder is the sole resource folder, so no other question file can answer
        // for id 9.
        return new(TestContent.Options with { ResourceFolders = [folder.Path] });
    }
}
