using System.Globalization;

namespace Gigglewick.Game.Levels;

/// <summary>
/// A number on a label that counts up to each new target. Every count takes the same time, whatever its size, and it never
/// counts down.
/// </summary>
public sealed class NumberUp : Component
{
    static readonly PerWorld<NumberUp?> registered = new();

    public required Label numberText;

    /// <summary>Counts per second: a count covers its whole distance in one over this many seconds.</summary>
    public float animationTime = 1.5f;

    float desiredNumber, initialNumber, currentNumber;

    /// <summary>The first display of the scene.</summary>
    public static NumberUp? Instance => registered.Value;

    /// <summary>The number shown now, which may lie between two whole ones.</summary>
    public float Shown => currentNumber;

    public void SetNumber(float value)
    {
        initialNumber = currentNumber;
        desiredNumber = value;
    }

    /// <summary>Raises the target, not the shown number.</summary>
    public void AddToNumber(float value)
    {
        initialNumber = currentNumber;
        desiredNumber += value;
    }

    protected override void OnCreate() => registered.Value ??= this;

    protected override void OnUpdate()
    {
        if (currentNumber == desiredNumber) return;
        if (desiredNumber > initialNumber)
        {
            currentNumber += animationTime * Time.Delta * (desiredNumber - initialNumber);
            if (currentNumber >= desiredNumber) currentNumber = desiredNumber;
        }
        numberText.Text = MathF.Round(currentNumber, MidpointRounding.AwayFromZero).ToString("0", CultureInfo.InvariantCulture);
    }
}
