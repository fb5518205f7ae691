namespace Gigglewick.Game.Modules;

/// <summary>One timed power-up, and the callbacks of its latest activation.</summary>
public sealed class PowerUp
{
    /// <summary>Kept for the scene; nothing reads it.</summary>
    public string skillName = "";

    public bool isStackable;
    public float durationOfPowerUp = 5;

    /// <summary>Seconds before the end at which the warning fires.</summary>
    public float warningBeforeEndTime = 0.1f;

    public bool IsPreWarningEventTriggered;
    public float remainingTimeForPowerUp;
    public Action? OnPreWarningForEndOfPowerUp, OnPowerUpEnd;
}

/// <summary>
/// Counts down timed power-ups in game time: each warns shortly before it runs out and reports when it has. A stackable one
/// activated while it runs gains another full duration; any other starts its duration again.
/// </summary>
public sealed class PowerUpController : Component
{
    public const float Cycle = 0.0167f;
    const string InvalidIndex = "Invalid PowerUp Index";

    public PowerUp[] powerUp = [];

    int count;
    bool running;

    /// <param name="OnPowerUpStart">Runs at once.</param>
    public void ActivePowerUp(int t_PowerUpIndex, Action? OnPowerUpStart, Action? OnPreWarningForEndOfPowerUp, Action? OnPowerUpEnd)
    {
        if (!IsValid(t_PowerUpIndex)) return;
        OnPowerUpStart?.Invoke();
        var power = powerUp[t_PowerUpIndex];
        power.IsPreWarningEventTriggered = false;
        (power.OnPreWarningForEndOfPowerUp, power.OnPowerUpEnd) = (OnPreWarningForEndOfPowerUp, OnPowerUpEnd);
        if (power.remainingTimeForPowerUp > 0 && power.isStackable) power.remainingTimeForPowerUp += power.durationOfPowerUp;
        else power.remainingTimeForPowerUp = power.durationOfPowerUp;
        if (running) return;
        running = true;
        StartRoutine(CountDown());
    }

    public bool IsPowerUpActive(int t_PowerUpIndex) => IsValid(t_PowerUpIndex) && powerUp[t_PowerUpIndex].remainingTimeForPowerUp > 0;

    /// <summary>Ends every power-up at once, and runs none of their callbacks.</summary>
    public void ResetPowerUp()
    {
        foreach (var power in powerUp) power.remainingTimeForPowerUp = 0;
    }

    protected override void OnCreate() => count = powerUp.Length;

    bool IsValid(int index)
    {
        if (index >= 0 && index < count) return true;
        Log.Error(InvalidIndex);
        return false;
    }

    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            bool any = false;
            foreach (var power in powerUp)
            {
                if (power.remainingTimeForPowerUp <= 0) continue;
                any = true;
                if (!power.IsPreWarningEventTriggered && power.remainingTimeForPowerUp <= power.warningBeforeEndTime)
                {
                    power.IsPreWarningEventTriggered = true;
                    var warning = power.OnPreWarningForEndOfPowerUp;
                    power.OnPreWarningForEndOfPowerUp = null;
                    warning?.Invoke();
                }
                power.remainingTimeForPowerUp -= Cycle;
                if (power.remainingTimeForPowerUp <= 0 && power.OnPowerUpEnd is { } end)
                {
                    power.OnPowerUpEnd = null;
                    end();
                }
            }
            if (!any) break;
            yield return Wait.Seconds(Cycle);
        }
        running = false;
    }
}
