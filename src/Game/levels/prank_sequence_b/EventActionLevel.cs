namespace Gigglewick.Game.Levels;

/// <summary>
/// A two-phase prank-sequence level whose clips call public actions of the script at chosen frames, through relays on the
/// animated objects: props switched on and off, particles, camera moves. The routines keep the phases' timing, nothing
/// slides, props carry animators of their own, and the restage is done as soon as the revive is asked for.
/// </summary>
/// <remarks>
/// An action that moves the camera drops the arrival action of a routine's move still under way, a question among them, so
/// scenes bind such actions to frames after the question is answered.
/// </remarks>
public abstract class EventActionLevel : PrankSequenceLevel
{
    public const string Entry = "entry", Exit = "exit";

    public required Animator propsAnimator;

    protected override bool RecordsStartPoses => false;

    /// <summary>Sets the trigger on the props' animator as on his: by its hash, if it is one of the level's keys.</summary>
    public void PlayPropsAnimation(string t_Key) => PlayAnimation(propsAnimator, t_Key);

    /// <summary>Fires the key on him and on the props' animator.</summary>
    protected void FireOnBoth(int key)
    {
        PlayCharacterAnimation(Key(key));
        PlayPropsAnimation(Key(key));
    }

    /// <summary>The line that level 63 and 77 write at each start, before the keys are read.</summary>
    protected void StartWithLogLine()
    {
        Log.Error("STARTEDDDD ================== ");
        base.StartLevel();
    }

    /// <summary>Restages at once when the revive is asked for, and ends the frame; the granted revive does the rest.</summary>
    protected override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex)
    {
        if (resetStatusIndex >= Revived)
        {
            OnRevived();
            yield break;
        }
        RestagePhaseTwo();
        yield return Wait.EndOfFrame;
        AfterRestage();
    }

    /// <summary>Puts props, keys and the camera back for the second question.</summary>
    protected abstract void RestagePhaseTwo();

    /// <summary>What the restage leaves for the end of its frame.</summary>
    protected virtual void AfterRestage() { }

    /// <summary>The granted revive asks the second question, unless the level's clips ask it.</summary>
    protected virtual void OnRevived() => Ask(PhaseTwo);
}

/// <summary>Passes an animation event of level 61's clips on to what the scene bound to it.</summary>
public sealed class AnimEvent61 : Component
{
    public Action? OnAnimEvent;

    public void AnimEvent() => OnAnimEvent?.Invoke();
}

/// <summary>Passes a particle event of level 61's clips on to what the scene bound to it.</summary>
public sealed class AnimEvent61_Particle : Component
{
    public Action? OnParticleEvent;

    public void PlayParticle() => OnParticleEvent?.Invoke();
}

/// <summary>Passes the animation events of level 77's clips on to what the scene bound to each.</summary>
public sealed class AnimEvent77 : Component
{
    public Action? OnPlayFall, OnIdleTwo, OnQuestionEvent, OnAnimEvent, OnIdleEvent;

    public void OnPlayFallFlat() => OnPlayFall?.Invoke();

    public void IdleTwoHit() => OnIdleTwo?.Invoke();

    public void StartQuestion() => OnQuestionEvent?.Invoke();

    public void AnimEventSeventy() => OnAnimEvent?.Invoke();

    public void StartIdle2() => OnIdleEvent?.Invoke();
}
