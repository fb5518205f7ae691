using Gigglewick.Engine.Physics;

namespace Gigglewick.Game.Modules;

/// <summary>A coin lying in the level. It falls with the others, and the player picks it up by touching it.</summary>
public sealed class CoinAttribute : Component, ITriggerListener
{
    const string PlayerTag = "Player";

    public int coinToBeAwarded = 1;
    public Color particleColor = Color.Yellow;
    public TrailRenderer? trailRendererReference;

    /// <summary>Kept for the scene; nothing reads them.</summary>
    public int requiredLevelToBeSpawned;

    public Color particleTrailColor = Color.Yellow;

    /// <summary>For the scene to call when the game ends and the coins left are swept away.</summary>
    public void OnGameEndCollect() => Owner.Destroy();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != PlayerTag || CoinManager.Instance is not { } coins) return;
        coins.AddCoinToUser(coinToBeAwarded, particleColor);
        Owner.Destroy();
    }

    protected override void OnStart() => CoinManager.Instance?.AddOre(Owner, trailRendererReference);
}
