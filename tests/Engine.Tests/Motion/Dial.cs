namespace Gigglewick.Engine.Tests;

/// <summary>A number to animate, and a record of the events on the way.</summary>
sealed class Dial
{
    public float Value;

    public List<string> Heard { get; } = [];

    public Channel<float> Channel => Motion.Channel.Of(this, nameof(Value), () => Value, value => Value = value);

    public Clip<float> To(float value, float seconds) => Channel.To(value, seconds, Ease.Linear);

    public Clip<float> By(float amount, float seconds) => Channel.Shape(seconds, (from, progress) => from + amount * progress);

    public Action Say(string word) => () => Heard.Add(word);

    /// <summary>What was heard since the last call.</summary>
    public string Take()
    {
        string words = string.Join(' ', Heard);
        Heard.Clear();
        return words;
    }

    public void Is(float expected) => Assert.Equal(expected, Value, 0.002f);
}
