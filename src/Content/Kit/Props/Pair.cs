namespace Gigglewick.Content.Kit;

/// <summary>
/// Keeps its object at the local scale of another, so that a script that grows or shrinks one thing grows or shrinks a pair,
/// such as a mitten on each hand.
/// </summary>
public sealed class ScaleLink : Component
{
    public required SceneObject Source { get; init; }

    protected override void OnLateUpdate() => Owner.LocalScale = Source.LocalScale;
}

public static class Pairs
{
    /// <summary>
    /// Puts a copy of what <paramref name="make"/> builds on each of his hands, and returns the object whose scale both follow.
    /// </summary>
    public static SceneObject OnBothHands(this Victim victim, string name, Func<SceneObject, SceneObject> make)
    {
        var pair = new SceneObject(name, victim.Root);
        foreach (var hand in new[] { victim.RightHand, victim.LeftHand })
        {
            var one = new SceneObject(name, hand);
            make(one);
            one.Add(new ScaleLink { Source = pair });
        }
        return pair;
    }
}
