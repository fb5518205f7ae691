namespace Gigglewick.Game.Toolkit;

/// <summary>
/// Runs a progress value from 0 to 1 in game time. Its callbacks add up from run to run,
/// until <see cref="ResetTransition"/> or a frame spent shut down empties them.
/// </summary>
public sealed class TransitionFromToRuntime : Component
{
    public float transitionVal;

    /// <summary>Progress per second.</summary>
    public float transitionSpeed = 1;

    public Action? actionOnStart, actionOnFinish;
    public Action<float>? actionDuringUpdateValue;
    public bool running;
    public bool shutDown;
    public Action? sceneEventAtStart, sceneEventAtFinish;

    /// <summary>A run at a given speed. The two events replace the stored ones.</summary>
    public void StartTransition(Action? startEvent, Action<float>? update, Action? finishEvent, float speed)
    {
        if (shutDown) return;
        (sceneEventAtStart, sceneEventAtFinish) = (startEvent, finishEvent);
        Begin(update, speed);
    }

    /// <inheritdoc cref="StartDelayedEvent"/>
    public void StartTransition(Action? start, Action<float>? update, Action? finish, TimeSpan delay) =>
        StartDelayedEvent(finish, (float)delay.TotalSeconds, start, update);

    /// <summary>A run that lasts a given time; with none it finishes inside the call. The callbacks join the stored ones.</summary>
    public void StartDelayedEvent(Action? finish, float delay, Action? start = null, Action<float>? update = null)
    {
        if (shutDown) return;
        actionOnFinish += finish;
        if (delay <= 0)
        {
            Finish();
            return;
        }
        actionOnStart += start;
        Begin(update, 1 / delay);
    }

    /// <summary>Refuses starts until <see cref="ShutDownResume"/>. An interrupted run never finishes.</summary>
    public void ShutDownTransition() => shutDown = true;

    public void ShutDownResume() => shutDown = false;

    public void ResetTransition()
    {
        actionOnStart = actionOnFinish = sceneEventAtStart = sceneEventAtFinish = null;
        actionDuringUpdateValue = null;
        (transitionVal, running) = (0, false);
    }

    protected override void OnUpdate()
    {
        if (shutDown) ResetTransition();
        if (!running) return;

        transitionVal = MathF.Min(transitionVal + Time.Delta * transitionSpeed, 1);
        Guard.Run(actionDuringUpdateValue, transitionVal, this);
        if (transitionVal != 1) return;
        if (!shutDown) Finish();
        running = false;
    }

    void Begin(Action<float>? update, float speed)
    {
        (transitionVal, transitionSpeed, running) = (0, speed, true);
        actionDuringUpdateValue += update;
        Guard.Run(sceneEventAtStart, this);
        Guard.Run(actionOnStart, this);
    }

    void Finish()
    {
        Guard.Run(sceneEventAtFinish, this);
        Guard.Run(actionOnFinish, this);
    }
}
