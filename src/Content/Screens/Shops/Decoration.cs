namespace Gigglewick.Content.Screens;

/// <summary>A thing that the room shop sells.</summary>
/// <param name="Build">Models it under a parent, with its front to -z.</param>
sealed record Decoration(int Cost, Func<SceneObject, SceneObject> Build);
