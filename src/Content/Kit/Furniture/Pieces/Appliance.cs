namespace Gigglewick.Content.Kit;

/// <summary>A washing machine, a microwave, a bin or a barbecue: something with one door or lid.</summary>
/// <param name="Inside">What the door covers. A washer's drum spins about its z axis.</param>
public sealed record Appliance(SceneObject Root, MovingPart Door, SceneObject Inside, SceneObject Top) : Piece(Root);
