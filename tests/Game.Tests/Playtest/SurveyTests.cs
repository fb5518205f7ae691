/*
 * Tests the survey that plays a level through its branches and the rules that then look for
 * problems in it. Game puts a temporary resource folder ahead of the usual ones, so a test can
 * supply its own level lists, photos and questions. SurveyWith replaces the scene of level Test by
 * one with a fault built in, and Problems runs all the rules over the result. The first test shows
 * that the plain level has no problems, so what the others find comes from their fault.
 */
using Gigglewick.Content.Screens;

namespace Gigglewick.Game.Tests;

public sealed class SurveyTests : IDisposable
{
    const string Questions = "QuestionNarratives/NarrativeTest.json";

    readonly TempFolder resources = new();

    /// <summary>
    /// An empty file is enough for the photo to count as present. Only Test gets one, which is why
    /// TestBonus is reported for having no photo.
    /// </summary>
    public SurveyTests() => resources.Write("LevelPhotos/LevelPhoto_Test.jpg", "");

    public void Dispose() => resources.Dispose();

    [Fact]
    public void EveryLevelOfBothListsIsPlayedEveryWay()
    {
        // The level's name is in the fourth column. Test stands in both lists but is surveyed
        // once, and Missing, with an x in the first column, is left out.
        resources.Write("LevelLists/Standard.csv", "header\n,,,Test\nx,,,Missing");
        resources.Write("LevelLists/Variants.csv", "header\n,,,Test\n,,x,TestBonus");
        var surveys = Survey.OfEveryLevel(Game());

        Assert.Equal(["Test", "TestBonus"], surveys.Select(survey => survey.Level));
        Assert.Equal(
        [
            "right,right", "wrong,revive,right", "rv,right", "right,wrong,revive,right", "wrong,revive,wrong,revive,right",
            "right,wrong,revive,wrong,revive,right", "wrong,revive,retry,right,right with the video closed",
            "right,wrong,revive,retry,right,right with the video closed", "right,right after a start tap 30 s late",
        ], surveys[0].Playthroughs.Select(run => run.Name));
        Assert.Empty(Problems(surveys[0]));
        Assert.Contains("no photo", Assert.Single(Problems(surveys[1])));
    }

    [Theory]
    [InlineData("throws", "playing right,wrong: InvalidOperationException: Oops")]
    [InlineData("stalls", "playing right,wrong: No progress for 60 s")]
    [InlineData("wins", "playing right,wrong: \"wrong\" led to the success screen")]
    [InlineData("logs", "playing right,wrong,revive,right logs the error: Oops")]
    [InlineData("triggers", "the trigger \"entry\" is unknown to Victim")]
    public void AFaultInOneBranchIsFound(string fault, string problem)
    {
        var survey = SurveyWith<TestLevel>(level =>
        {
            var (victim, prop) = (new SceneObject("Victim").Animate(), new SceneObject("Prop"));
            var spinner = prop.Animate().On("spin", prop.Turns(Vector3.One));
            // The event is static, so a handler outlives the level that added it and must first
            // check that its level is still alive. The rest of the condition picks a wrong answer
            // in the second phase, which is why the problems name the run right,wrong.
            PrankOptionUI.onOptionFinalized += () =>
            {
                if (!level.IsAlive() || level is not { currentPhaseIndex: 1, isRightOnLastPhase: false }) return;
                new[] { victim, spinner }.Fire("spin");
                if (fault == "throws") Log.Exception(new InvalidOperationException("Oops"));
                // With its routines stopped the level never reports the phase, so the run ends by
                // the limit of 60 s without progress.
                if (fault == "stalls") level.StopAllRoutines();
                if (fault == "wins") level.lastOptionCorrectness = Correctness.RIGHT;
                if (fault == "logs") Log.Error("Oops");
                if (fault == "triggers") victim.SetTrigger("entry");
            };
        });
        Assert.Contains(Problems(survey), found => found.StartsWith(problem));
    }

    [Fact]
    public void ALevelThatCannotWaitForItsStartTapIsFound()
    {
        // The level destroys itself after a hold of 25 s. The other runs are through with it by
        // then, so just the one whose start tap comes 30 s late gets stuck.
        var survey = SurveyWith<TestLevel>(level => level.Owner.Animate(level.Owner.Turns(default).Hold(25).Then(level.Destroy)));
        Assert.Contains("30 s late: No progress", Assert.Single(Problems(survey)));
    }

    [Fact]
    public void AVideoCardThatTheScriptDoesNotAnswerIsFound()
    {
        var survey = SurveyWith<LevelWithoutVideo>(_ => { });
        Assert.Contains("RV option override not implemented!", Assert.Single(LevelRules.EveryVideoCardIsAnswered(survey)));
        // No other rule may complain, so the missing answer is told once and not again as a failed
        // run.
        Assert.Single(Problems(survey));
    }

    [Fact]
    public void AMissingQuestionAndAMissingPictureAreFound()
    {
        // One question leaves step 1 without any, and no picture is called Unicorn, so this one
        // file breaks two rules.
        resources.Write(Questions, """[{ "question": "Only one?", "cards": [{ "right": "TestBall" }, { "wrong": "Unicorn" }] }]""");
        var survey = SurveyWith<TestLevel>(_ => { });
        Assert.Contains("step 1", Assert.Single(LevelRules.EveryStepHasAQuestion(survey)));
        Assert.Contains("Unicorn", Assert.Single(LevelRules.EveryCardHasAPicture(survey)));
    }

    static List<string> Problems(Survey survey) => [.. LevelRules.All.SelectMany(rule => rule(survey))];

    WorldOptions Game() => TestContent.Options with { ResourceFolders = [resources.Path, .. TestContent.Options.ResourceFolders] };

    /// <summary>
    /// The fault is planted while the scene is being built, after the script is added and before
    /// its first step, so it is in place from the start of each playthrough.
    /// </summary>
    Survey SurveyWith<T>(Action<T> sabotage) where T : PrankLevelBehaviour, new()
    {
        var content = TestContent.Catalog.WithScene("LevelTest", () =>
        {
            sabotage(new SceneObject("Level").Add<T>());
            LevelUI.Build();
        });
        return new(new() { World = Game() with { Content = content }, Level = "Test" });
    }

    /// <summary>
    /// Leaves RVAnswerSelected alone, so a video card ends up in the base class, whose message the
    /// test looks for.
    /// </summary>
    sealed class LevelWithoutVideo : PrankLevelBehaviour
    {
        protected override void StartLevel() => UIManager.Instance.RequestQuestionPanel(0);

        protected override void RightAnswerSelected() => ReportPhaseCompletion(1, isFinalPhase: true);

        protected override void WrongAnswerSelected() => ReportPhaseCompletion(1, isFinalPhase: true);

        protected override void ResetPhase(int resetStatusIndex)
        {
            // Asks again just after a revive; other resets do nothing here.
            if (resetStatusIndex == Revived) StartLevel();
        }
    }
}
