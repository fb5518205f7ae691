namespace Gigglewick.Content.Levels;

/// <summary>
/// Gathers the numbered lists that a <see cref="PrankSequenceLevel"/> reads, so that a scene can stage one branch after another
/// in any order. Places that it leaves out are filled with <see cref="EmptySlot"/>s, which the level checks watch.
/// </summary>
public sealed class PrankSequenceShow(Stage stage, Victim victim)
{
    /// <summary>Far enough aside to be out of a medium shot, also in a wide window.</summary>
    public const float Wings = 3.5f;

    int cues;

    public List<string> Keys { get; } = [];

    public List<PrankSequence> Sequences { get; } = [];

    public List<SceneObject> HandProps { get; } = [];

    /// <summary>The trigger that the script sends as this key.</summary>
    public string Key(int key)
    {
        while (Keys.Count <= key) Keys.Add($"Key {Keys.Count}");
        return Keys[key];
    }

    /// <summary>What he does on a key.</summary>
    public void On(int key, Act act) => victim.On(Key(key), act);

    /// <summary>An animator of its own that plays a clip on a key, for the script's list of prop animators.</summary>
    public Animator Stagehand(int key, Clip clip) => stage.Stagehand().On(Key(key), clip);

    /// <summary>
    /// An event that cuts to an act. Keys often wait for the camera while props go off by the clock, so let the prop cue his fall.
    /// </summary>
    public Action Cue(Act act)
    {
        string trigger = $"Cue {++cues}";
        victim.On(trigger, act);
        return () => victim.Animator.SetTrigger(trigger);
    }

    /// <summary>All the camera stops of a sequence, in the script's order.</summary>
    public void Stops(int sequence, params IEnumerable<Shot> shots) => Sequence(sequence).camPosList = [.. shots];

    /// <remarks>A group of props that the script slides, such as a bunch of balloons, is pushed in by the hand.</remarks>
    public PropsClass Prop(int sequence, int index, SceneObject prop, params IEnumerable<ParticleSystem> effects)
    {
        if (prop.Find<Prop>() is null)
        {
            foreach (var member in prop.FindAllInChildren<Prop>(includeInactive: true)) member.Group = prop;
        }
        return Put(Sequence(sequence).propsList, index, new() { propObject = prop, propsParticle = [.. effects] },
            at => Unused($"prop {at} of sequence {sequence}"));
    }

    /// <summary>A prop that waits hidden in the wings until the script slides it along x to where it stands now.</summary>
    /// <param name="side">-1 for the left wings, 1 for the right.</param>
    public PropsClass SlidingProp(int sequence, int index, SceneObject prop, int side, params IEnumerable<ParticleSystem> effects)
    {
        var entry = Prop(sequence, index, prop.SetActive(false), effects);
        entry.finalPos = prop.Position;
        prop.Position += Vector3.Right * (side * Wings * stage.Set.LocalScale.X);
        entry.RecordStartPose();
        return entry;
    }

    /// <summary>
    /// A prop that waits hidden in the wings until the script slides its local x to where it stands now, for scripts that move props
    /// in their parent's space.
    /// </summary>
    /// <param name="side">-1 for the left wings, 1 for the right.</param>
    public PropsClass LocalSlidingProp(int sequence, int index, SceneObject prop, int side, params IEnumerable<ParticleSystem> effects)
    {
        var entry = Prop(sequence, index, prop.SetActive(false), effects);
        entry.finalPos = prop.LocalPosition;
        prop.LocalPosition += Vector3.Right * (side * Wings * stage.Set.LocalScale.X / prop.Parent!.WorldScale.X);
        entry.RecordStartPose();
        return entry;
    }

    /// <summary>A prop that waits hidden this far behind where it stands now, until the script slides it forward along z.</summary>
    /// <param name="depth">Metres of the set; below 0 it waits in front instead.</param>
    public PropsClass PushedProp(int sequence, int index, SceneObject prop, float depth, params IEnumerable<ParticleSystem> effects)
    {
        var entry = Prop(sequence, index, prop.SetActive(false), effects);
        entry.finalPos = prop.Position;
        prop.Position += stage.Set.Rotation * new Vector3(0, 0, depth * stage.Set.LocalScale.Z);
        entry.RecordStartPose();
        return entry;
    }

    public void HandProp(int index, SceneObject prop) => Put(HandProps, index, prop, at => Unused($"hand prop {at}"));

    static T Put<T>(List<T> list, int index, T entry, Func<int, T> filler)
    {
        while (list.Count < index) list.Add(filler(list.Count));
        if (list.Count == index) list.Add(entry);
        return list[index] = entry;
    }

    PrankSequence Sequence(int index)
    {
        while (Sequences.Count <= index) Sequences.Add(new());
        return Sequences[index];
    }

    SceneObject Unused(string slot) => EmptySlot.Under(stage.Set, slot);
}
