namespace Gigglewick.Game.Toolkit;

/// <summary>A level that only asks its first question, for trying out a scene that has no script yet.</summary>
public sealed class VardinVaiLevel : PrankLevelBehaviour
{
    protected override void StartLevel()
    {
        Log.Info("Called here");
        UIManager.Instance.RequestQuestionPanel(0);
    }

    protected override void RightAnswerSelected() => throw new NotImplementedException();

    protected override void WrongAnswerSelected() => throw new NotImplementedException();

    protected override void ResetPhase(int resetStatusIndex) => throw new NotImplementedException();
}
