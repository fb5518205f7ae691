namespace Gigglewick.Engine.UI;

/// <summary>A component that lives in a rectangle of a <see cref="Canvas"/>.</summary>
public abstract class UIComponent : Component
{
    /// <summary>Its object's rectangle. An object that was given none fills its parent.</summary>
    public UIRect Rect => field ??= Owner.GetOrAdd<UIRect>();

    /// <summary>Lets what a rectangle holds decide its size.</summary>
    internal virtual Vector2 Fit(Vector2 size) => size;

    /// <summary>The next object up on the same canvas.</summary>
    internal static SceneObject? Above(SceneObject target) => target.Find<Canvas>() is null ? target.Parent : null;
}
