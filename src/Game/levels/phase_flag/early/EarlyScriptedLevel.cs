namespace Gigglewick.Game.Levels;

/// <summary>
/// A level that counts the phases done and picks each routine from a table by that count. Phase n asks question n - 1.
/// </summary>
public abstract class EarlyScriptedLevel : PrankLevelBehaviour
{
    /// <summary>Phases won or skipped. Once all are, answers and revives are ignored.</summary>
    public int stateCounter;

    protected abstract Phase[] Phases { get; }

    Phase? Current => Phases.ElementAtOrDefault(stateCounter);

    /// <summary>The opening, up to the first question.</summary>
    public abstract IEnumerator<Wait> PhaseStart();

    /// <summary>Counts the phase as won, and plays its outro.</summary>
    public void Done()
    {
        var won = Current;
        stateCounter++;
        Play(won?.Outro);
    }

    protected override void StartLevel() => Play(PhaseStart);

    protected override void RightAnswerSelected() => Play(Current?.Right);

    protected override void WrongAnswerSelected() => Play(Current?.Wrong);

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (stateCounter == 0)
        {
            stateCounter = 1;
            SkipPhaseOne();
        }
        if (Current is not { } phase) return;
        if (resetStatusIndex < Revived) Play(phase.Restage);
        else Ask(stateCounter);
    }

    /// <summary>What a skipped first phase needs done before the second is restaged.</summary>
    protected virtual void SkipPhaseOne() { }

    protected static void Ask(int question) => UIManager.Instance.RequestQuestionPanel(question);

    /// <summary>Reports the phase that <see cref="Done"/> has just counted.</summary>
    protected void ReportWon() => ReportPhaseCompletion(stateCounter, isFinalPhase: Current is null);

    protected void ReportFailed() => ReportPhaseCompletion(stateCounter + 1, isFinalPhase: false);

    /// <summary>Slides a bottle along x. A while after it arrives, the animator on its first child starts.</summary>
    protected IEnumerator<Wait> BottleMoveRoutine(SceneObject bottle, Vector3 destination, float pause = 0)
    {
        yield return StartRoutine(AxisMove.X(bottle, destination));
        if (pause > 0) yield return Wait.Seconds(pause);
        bottle.Children[0].Get<Animator>().Enabled = true;
    }

    /// <summary>The last phase's prank in several levels: a pause, a quick bead of glue, a pause, and <see cref="Done"/>.</summary>
    protected IEnumerator<Wait> GlueRoutine(GlueVisual glue)
    {
        yield return Wait.Seconds(1);
        yield return StartRoutine(glue.Grow(pace: 3));
        yield return Wait.Seconds(1);
        Done();
    }

    protected static IEnumerator<Wait> OneByOne(List<SceneObject> pieces, bool shown, Wait gap)
    {
        foreach (var piece in pieces)
        {
            piece.SetActive(shown);
            yield return gap;
        }
    }

    void Play(Func<IEnumerator<Wait>>? routine)
    {
        if (routine is not null) StartRoutine(routine());
    }

    /// <param name="Right">Sets the prank up and calls <see cref="Done"/>.</param>
    /// <param name="Outro">The prank goes off.</param>
    /// <param name="Restage">Makes the scene ready for this phase's question, behind the failure dialog.</param>
    protected sealed record Phase(
        Func<IEnumerator<Wait>> Right, Func<IEnumerator<Wait>>? Outro, Func<IEnumerator<Wait>> Wrong,
        Func<IEnumerator<Wait>>? Restage = null);
}
