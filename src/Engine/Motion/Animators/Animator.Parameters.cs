namespace Gigglewick.Engine.Motion;

// Setters only store, by name or by hash. Unknown names are ignored.
public sealed partial class Animator
{
    static readonly PerWorld<Action<AnimatorMessage>?> sent = new();

    readonly List<AnimatorParameter> parameters = [];
    readonly List<AnimatorName> unknown = [];
    long triggersSet;

    /// <summary>Hears every parameter set and every jump asked of any animator of this world, for the content checks.</summary>
    public static event Action<AnimatorMessage> Sent
    {
        add => sent.Value += value;
        remove => sent.Value -= value;
    }

    public IEnumerable<string> KnownParameters => parameters.Select(parameter => parameter.Name.ToString());

    /// <summary>The parameters and states that scripts asked for in vain, each once.</summary>
    public IEnumerable<string> UnknownNames => unknown.Select(name => name.ToString());

    /// <summary>The same in every run.</summary>
    public static int Hash(string name) => ((AnimatorName)name).Hash;

    /// <summary>
    /// The trigger stays set until a transition uses it, a script clears it or the object is switched off; disabling the animator
    /// keeps it. On an inactive object it is ignored.
    /// </summary>
    public void SetTrigger(AnimatorName name)
    {
        if (Receive(name, ParameterKind.Trigger) is { Turn: 0 } trigger && Owner.IsActiveInHierarchy) trigger.Turn = ++triggersSet;
    }

    public void ResetTrigger(AnimatorName name) => Find(name, ParameterKind.Trigger)?.Turn = 0;

    public bool IsTriggerSet(AnimatorName name) => Find(name, ParameterKind.Trigger) is { Turn: > 0 };

    public void SetBool(AnimatorName name, bool value) => Receive(name, ParameterKind.Bool)?.Value = value ? 1 : 0;

    public void SetInt(AnimatorName name, int value) => Receive(name, ParameterKind.Int)?.Value = value;

    public void SetFloat(AnimatorName name, float value) => Receive(name, ParameterKind.Float)?.Value = value;

    public bool GetBool(AnimatorName name) => Find(name, ParameterKind.Bool) is { Value: not 0 };

    public int GetInt(AnimatorName name) => (int)(Find(name, ParameterKind.Int)?.Value ?? 0);

    public float GetFloat(AnimatorName name) => (float)(Find(name, ParameterKind.Float)?.Value ?? 0);

    internal AnimatorParameter Declare(AnimatorName name, ParameterKind kind)
    {
        if (Find(name, kind) is { } known) return known;
        parameters.Add(new(name, kind));
        return parameters[^1];
    }

    AnimatorParameter? Find(AnimatorName name, ParameterKind kind)
    {
        foreach (var parameter in parameters)
        {
            if (parameter.Name == name && parameter.Kind == kind) return parameter;
        }
        return null;
    }

    AnimatorParameter? Receive(AnimatorName name, ParameterKind kind)
    {
        var parameter = Find(name, kind);
        Report(name, kind, isKnown: parameter is not null);
        return parameter;
    }

    void Report(AnimatorName name, ParameterKind? kind, bool isKnown)
    {
        if (!isKnown && !unknown.Contains(name)) unknown.Add(name);
        sent.Value?.Invoke(new(this, Owner.Path, name.ToString(), kind, isKnown, Owner.IsActiveInHierarchy));
    }
}
