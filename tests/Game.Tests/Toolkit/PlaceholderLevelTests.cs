/*
 * Boots the game, starts the level script by hand through its interface, and expects its log line
 * and an active question panel.
 */
namespace Gigglewick.Game.Tests.Toolkit;

public sealed class PlaceholderLevelTests
{
    [Fact]
    public void ThePlaceholderScriptAsksItsFirstQuestion()
    {
        using var world = BootedGame.Launch();
        IPrankBehaviour script = new SceneObject("Script").Add<VardinVaiLevel>();
        script.OnLevelStart();
        Assert.Contains("Called here", Logged.Infos);
        Assert.True(Scenes.Find<QuestionPanel>(includeInactive: true)!.questionPanelObject.IsActive);
    }
}
