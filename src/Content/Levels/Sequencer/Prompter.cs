namespace Gigglewick.Content.Levels;

/// <summary>Starts each moment of a <see cref="SequencerShow"/> on its cue, and lets the sequencer go on when it is over.</summary>
sealed class Prompter(ControllerForPranksInLevel script) : Component
{
    /// <summary>Far more than any move of the rig takes.</summary>
    const float TravelLimit = 8;

    /// <summary>Lets an event at a clip's last instant fire before the camera is sent on.</summary>
    const float Margin = 0.05f;

    bool arrived;

    public void NoteArrival() => arrived = true;

    /// <summary>To be called as the camera sets off.</summary>
    public void Prompt(string name, Action start, float seconds, bool atOnce)
    {
        StopAllRoutines();
        arrived = false;
        this.After(TravelLimit, () => ReportIfStalled(name));
        StartRoutine(Run(start, seconds, atOnce));
    }

    IEnumerator<Wait> Run(Action start, float seconds, bool atOnce)
    {
        var arrival = Wait.Until(() => arrived);
        if (!atOnce) yield return arrival;
        start();
        yield return Wait.Seconds(seconds + Margin);
        yield return arrival;
        script.GoToNextSequence();
    }

    void ReportIfStalled(string name)
    {
        if (arrived) return;
        Log.Error($"{Scenes.Active.Name}, {name}: the camera never arrived, so the level cannot go on. "
            + "Either an event moved it on its way "
            + "(in an act that starts at once, or in a loop of the moment before), or the shot does not stand still.");
    }
}
