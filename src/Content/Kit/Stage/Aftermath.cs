namespace Gigglewick.Content.Kit;

/// <summary>Where the level in play has got to, as his moods need it: see <see cref="Acts.Brooding"/>.</summary>
sealed class Aftermath
{
    static readonly PerWorld<Aftermath> now = new(() => new());

    public static Aftermath Now => now.Value;

    /// <summary>Questions asked so far, and answers given.</summary>
    public int Asked { get; private set; }

    /// <inheritdoc cref="Asked"/>
    public int Answers { get; private set; }

    /// <summary>A question waits for its answer.</summary>
    public bool Waiting { get; private set; }

    /// <summary>Whether the last card chosen was a right one; null before the first.</summary>
    public bool? Worked { get; private set; }

    public void Follow(LevelEvent news)
    {
        switch (news)
        {
            case LevelEvent.Started:
                (Asked, Answers, Waiting, Worked) = (Asked + 1, 0, false, null);
                break;
            case LevelEvent.QuestionAsked:
                (Asked, Waiting) = (Asked + 1, true);
                break;
            case LevelEvent.Answered(var correctness):
                (Answers, Waiting, Worked) = (Answers + 1, false, correctness is Correctness.RIGHT or Correctness.RV);
                break;
        }
    }
}
