namespace Gigglewick.Content.Kit;

/// <summary>Lets question assets and other data name any prop of the catalogue.</summary>
public sealed class PropTemplates : TemplateLibrary
{
    public override IEnumerable<KeyValuePair<string, Func<SceneObject>>> Templates =>
        Props.ByName.Select(entry => KeyValuePair.Create<string, Func<SceneObject>>(entry.Key, () => entry.Value(null)));
}
