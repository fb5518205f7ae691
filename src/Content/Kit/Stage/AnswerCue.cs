namespace Gigglewick.Content.Kit;

/// <summary>Plays a clip whenever one card of one question is chosen; see <see cref="Stage.OnAnswer"/>.</summary>
sealed class AnswerCue(int question, Correctness answer, Animator animator) : Component
{
    public const string State = "Answered";

    int asked = -1;

    protected override void OnEnable() => LevelFlow.Happened += Follow;

    protected override void OnDisable() => LevelFlow.Happened -= Follow;

    void Follow(LevelEvent news)
    {
        if (news is LevelEvent.QuestionAsked latest) asked = latest.Step;
        else if (news is LevelEvent.Answered given && (asked, given.Correctness) == (question, answer)) animator.Play(State);
    }
}
