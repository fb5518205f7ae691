namespace Gigglewick.Content.Levels;

/// <summary>Stages a <see cref="VirtualCameraTweenLevel"/>, which fires its triggers by number and hears from the clips.</summary>
public sealed class VirtualCameraTweenShow(Stage stage, Victim victim) : Duet(stage, victim)
{
    /// <summary>In the order in which they were added.</summary>
    public List<string> Keys { get; } = [];

    public AnimationEventAction Relay { get; } = victim.Model.Add<AnimationEventAction>();

    /// <summary>Adds the script's next key.</summary>
    public void Key(string name, Skit skit)
    {
        Keys.Add(name);
        On(name, skit);
    }

    /// <summary>Telling the script of its numbered event, as an event for a clip or an act.</summary>
    public Action Raises(int number) => () => Relay.RaiseEvent(number);

    /// <summary>How long a script's squeeze of a tube or a can takes: it grows, is pressed three times and shrinks away.</summary>
    public const float SqueezeSeconds = 3.6f;

    /// <summary>
    /// Puts the prankster's hand on a prop that the script squeezes after a card, from this many seconds on, for as long as the
    /// squeeze takes: the hand holds it while it grows, presses it and takes it away.
    /// </summary>
    public static void HandSqueezes(Stage stage, Prop tube, int question, Correctness answer, float after = 0) =>
        stage.OnAnswer(question, answer, tube.Handled(SqueezeSeconds).After(after));

    /// <summary>
    /// Returns a holder of no size for the script to grow, at whose full scale the thing is as large as it is now.
    /// </summary>
    public static SceneObject Growing(SceneObject thing, float fullScale = 1)
    {
        var holder = new SceneObject($"{thing.Name} holder", thing.Parent).At(thing.LocalPosition).Scaled(fullScale);
        thing.SetParent(holder);
        holder.LocalScale = Vector3.Zero;
        return holder;
    }
}
