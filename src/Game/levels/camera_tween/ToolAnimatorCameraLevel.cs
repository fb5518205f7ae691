namespace Gigglewick.Game.Levels;

/// <summary>
/// A camera-template level with a tool for each outcome, whose animator goes into action as the prop sets off. A granted revive
/// puts the tools back and clears what they sprayed.
/// </summary>
public abstract class ToolAnimatorCameraLevel : VirtualCameraTemplateLevel
{
    const string Action = "Action", Reset = "Reset", Speed = "speed";
    const int Hurried = 3, Usual = 2;

    /// <summary>The props that glide in, where the level has them.</summary>
    public TransformsUpdateAsDefined? Sec1RightAct, Sec1WrongAct, Sec2RightAct, Sec2WrongAct;

    public Animator? Sec1RightActAnim, Sec1WrongActAnim, Sec2RightActAnim, Sec2WrongActAnim;

    /// <summary>Stopped and cleared, in order, when a revive is granted.</summary>
    public ParticleSystem[] particlesToReset = [];

    /// <summary>Whether a wrong second answer writes "Wrong2Call" to the log.</summary>
    protected virtual bool LogsSecondWrong => false;

    public void ToolActionSec1Right() => Sec1RightActAnim?.SetTrigger(Action);

    public void ToolActionSec1Wrong() => Sec1WrongActAnim?.SetTrigger(Action);

    public void ToolActionSec2Right() => Sec2RightActAnim?.SetTrigger(Action);

    /// <summary>Also hurries the first phase's right tool.</summary>
    public void ToolActionSec2Wrong()
    {
        Sec2WrongActAnim?.SetTrigger(Action);
        Sec1RightActAnim?.SetInt(Speed, Hurried);
        if (LogsSecondWrong) Extensions.Log("Wrong2Call");
    }

    public virtual void ResetToolAnims()
    {
        foreach (var particles in particlesToReset)
        {
            particles.Stop();
            particles.Clear();
        }
        ResetTools();
    }

    protected void ResetTools()
    {
        Sec1RightActAnim?.SetInt(Speed, Usual);
        Sec2RightActAnim?.SetTrigger(Reset);
        Sec2WrongActAnim?.SetTrigger(Reset);
    }

    protected sealed override void BringProp(PrankState outcome)
    {
        var (act, tool) = outcome switch
        {
            PrankState.phaseOneRight => (Sec1RightAct, (Action)ToolActionSec1Right),
            PrankState.phaseOneWrong => (Sec1WrongAct, ToolActionSec1Wrong),
            PrankState.phaseTwoRight => (Sec2RightAct, ToolActionSec2Right),
            _ => (Sec2WrongAct, ToolActionSec2Wrong),
        };
        act?.TransitionStart();
        tool();
    }

    protected override void ResetProps() => ResetToolAnims();
}
