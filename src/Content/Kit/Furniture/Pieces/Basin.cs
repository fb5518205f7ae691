namespace Gigglewick.Content.Kit;

/// <summary>A sink, a washbasin or a bath.</summary>
/// <param name="Water">Its surface, with a colour of its own.</param>
/// <param name="Ledge">Room for a toothbrush or a bar of soap.</param>
public sealed record Basin(SceneObject Root, Faucet Tap, SceneObject Water, SceneObject Ledge) : Piece(Root);
