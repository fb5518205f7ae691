namespace Gigglewick.Game.Core;

/// <summary>One phase's question and its cards, from left to right.</summary>
public sealed class PrankQuestion
{
    public string question = "";
    public PrankOption answer1, answer2, answer3;

    public PrankQuestion() { }

    public PrankQuestion(bool rv) => answer3 = rv ? new(Correctness.RV) : PrankOption.None;

    public IReadOnlyList<PrankOption> Answers => [answer1, answer2, answer3];

    /// <summary>The question as the player reads it, so that a logged level event says what was asked.</summary>
    public override string ToString() => question;
}
