/*
 * Routes a phase's answer and action to that phase's prop. StateMan_Level6 calls the static
 * methods, which find the animators that OnCreate stored for the current world.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Fires the triggers of level 6's two prop animators: "entry_A" (right), "entry_B" (wrong), "action" and "reset".</summary>
public sealed class PropAnim_Level6 : Component, IResetOnAdCallback
{
    const string RightEntry = "entry_A", WrongEntry = "entry_B", Act = "action", Reset = "reset";

    static readonly PerWorld<Animator> anim1 = new(), anim2 = new();

    public required Animator propAnim1, propAnim2;

    public static void Entry(int phaseNumber, bool isCorrect) =>
        OfPhase(phaseNumber)?.SetTrigger(isCorrect ? RightEntry : WrongEntry);

    public static void Action(int phaseNumber) => OfPhase(phaseNumber)?.SetTrigger(Act);

    public void ResetToPhase(int phaseIndex)
    {
        // Phase indexes count from 0 and phase numbers from 1, so index 1 restages the second
        // prop. Any other phase has no prop and is left alone.
        if (OfPhase(phaseIndex + 1) is not { } prop) return;
        // Clears triggers still pending from the failed try, which could otherwise fire right
        // after the reset.
        prop.ResetTrigger(RightEntry);
        prop.ResetTrigger(WrongEntry);
        prop.ResetTrigger(Act);
        prop.SetTrigger(Reset);
    }

    protected override void OnCreate() => (anim1.Value, anim2.Value) = (propAnim1, propAnim2);

    static Animator? OfPhase(int phaseNumber) => phaseNumber switch { 1 => anim1.Value, 2 => anim2.Value, _ => null };
}
