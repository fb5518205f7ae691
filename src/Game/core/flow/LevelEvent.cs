namespace Gigglewick.Game.Core;

/// <summary>A moment in the course of a level; see <see cref="LevelFlow"/>.</summary>
public abstract record LevelEvent
{
    /// <summary>The level script is about to play its opening.</summary>
    public sealed record Started(string Id, int Number) : LevelEvent;

    /// <summary>The cards are loaded, and can be tapped once they have come in.</summary>
    public sealed record QuestionAsked(int Step, PrankQuestion Question) : LevelEvent;

    /// <summary>An answer is being handed to the script.</summary>
    public sealed record Answered(Correctness Correctness) : LevelEvent;

    public sealed record PhaseReported(int Phase, bool IsFinal, Correctness Correctness) : LevelEvent;

    /// <summary>
    /// The script is about to restage after a failure: <see cref="PrankLevelBehaviour.PreReset"/> behind the dialog, or
    /// <see cref="PrankLevelBehaviour.Revived"/> once the revive is granted.
    /// </summary>
    public sealed record Restaging(int Status) : LevelEvent;

    /// <summary>A screen has its texts and begins to come in. Its texts and buttons are all below <paramref name="Root"/>.</summary>
    public sealed record ScreenShown(GameScreen Screen, SceneObject Root) : LevelEvent;
}
