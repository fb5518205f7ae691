namespace Gigglewick.Engine;

/// <summary>Many templates at once, each as good as a <see cref="Template"/>. Registered by being in the content's assembly.</summary>
public abstract class TemplateLibrary
{
    public abstract IEnumerable<KeyValuePair<string, Func<SceneObject>>> Templates { get; }
}
