using VemboSDK;

namespace Gigglewick.Content.Screens;

/// <summary>The SDK layer's root and its modules, in the order in which they start.</summary>
public sealed class VemboTemplate : Template
{
    public override string Name => Vembo.TemplateName;

    public override SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.Add<Vembo>();
        Component[] modules =
        [
            new BrenkAnalyticsMan(), new ProgressionAnalyticsMan(), new MobileAnalyticsMan(),
            new SocialNetworkMan(), new AttributionMan(), new ABMan(),
        ];
        foreach (var module in modules) root.AddChild(module.GetType().Name).Add(module);
        return root;
    }
}
