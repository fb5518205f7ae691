/*
 * Steers the branches by writing named booleans to the player's animator and, when asked, to
 * additionalAnims too. An outcome sets its Proceed and Suc flags together, and a Done flag can
 * follow, at once or after a delay. For a return to the second sequence, ResetAnimsAtSeq2Start
 * fires a trigger and lowers Seq2Proceed.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Raises the flags by which a level's animators choose their branches. The player's always gets them.</summary>
public sealed class LevelAnimTrans : Component
{
    public required Animator playerAnim;
    public Animator[] additionalAnims = [];

    public void Seq1Suc(bool includeAdditional) => Proceed("Seq1", succeeds: true, includeAdditional);

    public void Seq1Fail(bool includeAdditional) => Proceed("Seq1", succeeds: false, includeAdditional);

    public void Seq2Suc(bool includeAdditional) => Proceed("Seq2", succeeds: true, includeAdditional);

    public void Seq2Fail(bool includeAdditional) => Proceed("Seq2", succeeds: false, includeAdditional);

    public void Seq1DoneDelayed(float f, bool includeAdditional) => this.After(f, () => Seq1Done(includeAdditional));

    public void Seq2DoneDelayed(float f, bool includeAdditional) => this.After(f, () => Seq2Done(includeAdditional));

    /// <summary>Every other flag stays as the earlier outcomes left it.</summary>
    public void ResetAnimsAtSeq2Start(bool includeAdditional)
    {
        foreach (var animator in Animators(includeAdditional)) animator.SetTrigger("Resetted");
        Set("Seq2Proceed", false, includeAdditional);
    }

    internal void Seq1Done(bool includeAdditional) => Set("Seq1Done", true, includeAdditional);

    internal void Seq2Done(bool includeAdditional) => Set("Seq2Done", true, includeAdditional);

    /// <summary>
    /// Suc is written on failure as well, so a value left by an earlier outcome cannot carry over:
    /// Seq2Fail sets Seq2Proceed true and Seq2Suc false.
    /// </summary>
    void Proceed(string sequence, bool succeeds, bool includeAdditional)
    {
        // The names are built from the sequence, so the animators' parameters must match them
        // exactly, as in "Seq1Proceed" and "Seq1Suc".
        Set($"{sequence}Proceed", true, includeAdditional);
        Set($"{sequence}Suc", succeeds, includeAdditional);
    }

    void Set(string flag, bool value, bool includeAdditional)
    {
        foreach (var animator in Animators(includeAdditional)) animator.SetBool(flag, value);
    }

    Animator[] Animators(bool includeAdditional) => includeAdditional ? [playerAnim, .. additionalAnims] : [playerAnim];
}
