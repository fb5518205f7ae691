namespace Gigglewick.Game.Toolkit;

/// <summary>Reveals puddles, and counts them.</summary>
public sealed class WaterParticle() : PatchRevealer("waterarea")
{
    public int counter;

    protected override void OnRevealed() => Log.Info($"{++counter}");
}
