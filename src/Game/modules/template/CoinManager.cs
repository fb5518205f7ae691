/*
 * Moves coins down the play area and turns awards into bursts of flying coins. AddOre puts a coin
 * in m_ActiveCoinInMap, and MoveFallingCoins takes that queue through Move once a frame, dropping
 * coins that have landed or been destroyed. AddCoinToUser splits an amount into equal coins for
 * m_CoinData, which SpawnAwards works off; the balance rises only later, in CoinMovement.
 * PreProcess has to run first, because it replaces both queues, sets the speed-up time and starts
 * the falling routine. Magnet and EndOfGame steer the coins through the shared
 * m_IsPlayerUsingMagnet.
 */
using com.embervale.Math;

namespace Gigglewick.Game.Modules;

/// <summary>One falling coin.</summary>
public record struct OreData(
    Vector2 destination,
    SceneObject transformReference,
    TrailRenderer? trailRendererReference,
    bool hasReachedMaxSpeed,
    float timeToReachedMaxVelocity,
    float speedMeter,
    bool hasMagnetizedByPlayer);

/// <summary>One award that is still bursting into coins.</summary>
public record struct CoinData(int numberOfCoinToBeSpawned, int coinValue, Color coinColor, float coinSpawnDelay, float timeForNextCoinSpawn);

/// <summary>
/// Coins that fall across a flat play area and can be pulled in by a magnet, and awards that burst into many small coins that fly
/// to a point and credit the balance. Every coin moves in one routine; an award spawns at most one coin a frame. The latest one made
/// is the one that coins report to.
/// </summary>
public sealed class CoinManager : Component
{
    const string ACTIVE = "ACTIVE", DEACTIVE = "DEACTIVE";
    /// <summary>
    /// Landed is a distance, the other two are seconds. EffectFade has to stay longer than
    /// MagnetTick, because EndOfGame counts on a stopped Magnet having cleared its flag by then.
    /// </summary>
    const float Landed = 0.1f, MagnetTick = 0.1f, EffectFade = 0.25f;

    /// <summary>The first of these that divides an award is the value of each of its coins.</summary>
    static ReadOnlySpan<int> PackValues => [25, 10, 7, 6, 5, 4, 3];

    static readonly PerWorld<CoinManager?> instance = new();

    public SceneObject? spawnCoinParent;
    public float coinFallingSpeed = 2, coinAcceleration = 4, coinSpeedBoostOnMagnetized = 3;
    public UnitVector2D coinFallingDirection = new(0, -1);
    public float distanceToBeTravel = 5;
    public SceneObject? coinTargetedPosition;
    public SceneObject? coinTemplate;
    public List<Color> coinDefaultColor = [];
    public SceneObject? coinInfoParent, coinInfoTemplate;
    public ParticleSystem? magnetEffectParticleSystem;
    public Animator? magnetEffectAnimator;
    public float distanceFromPlane = 0.5f;

    public bool m_IsPlayerUsingMagnet;
    public float m_TimeToReachMaxVelocity;
    public SceneObject? m_CoinSpawnPoint;
    public Queue<OreData> m_ActiveCoinInMap = new();
    public Queue<CoinData> m_CoinData = new();
    public float m_CurrentGameSpeed = 1;
    public bool m_IsCoinMovementControllerRunning, m_IsGameEnd, m_IsSuccessfullyEnded;
    /// <summary>
    /// Seconds of magnet left. Magnet ends at its next check once this is 0 or less, so writing 0
    /// here is how it is stopped.
    /// </summary>
    public float m_MagnetPowerUpDuration;
    public int m_NumberOfCoinToBeAdd;

    /// <summary>
    /// Can be null in spite of its type, which is why CoinAttribute tests it before use.
    /// </summary>
    public static CoinManager Instance => instance.Value!;

    /// <summary>Call before the first coin is added.</summary>
    public void PreProcess()
    {
        (m_ActiveCoinInMap, m_CoinData) = (new(), new());
        // Seconds a coin takes to reach full speed: 2 / 4 = 0.5 with the defaults. AddOre and Move
        // both read it.
        m_TimeToReachMaxVelocity = coinFallingSpeed / coinAcceleration;
        m_IsGameEnd = false;
        m_IsCoinMovementControllerRunning = true;
        StartRoutine(MoveFallingCoins());
    }

    public void AddOre(SceneObject t_CoinRefeerence, TrailRenderer? t_TrailRendererReference)
    {
        t_CoinRefeerence.SetParent(spawnCoinParent);
        var from = new Vector2(t_CoinRefeerence.Position.X, t_CoinRefeerence.Position.Y);
        // With the default direction and distance, a coin at (2, 8) is to land at (2, 3).
        var destination = from + new Vector2(coinFallingDirection.x, coinFallingDirection.y) * distanceToBeTravel;
        // The time stored is a moment on the clock, not a length: from then on the coin falls at
        // full speed.
        m_ActiveCoinInMap.Enqueue(new(destination, t_CoinRefeerence, t_TrailRendererReference, false, Time.Now + m_TimeToReachMaxVelocity, 0, false));
    }

    /// <summary>The colour is drawn from the middle of <see cref="coinDefaultColor"/>; the first and last are never drawn.</summary>
    public void AddCoinToUser(int t_NumberOfCoin) => AddCoinToUser(t_NumberOfCoin, DrawColor());

    public void AddCoinToUser(int t_NumberOfCoin, Color t_CoinColor) => AddCoinToUser(t_NumberOfCoin, t_CoinColor, null);

    /// <param name="t_CoinSpawnPoint">Where the coins appear; without one, at the manager.</param>
    public void AddCoinToUser(int t_NumberOfCoin, Color t_CoinColor, SceneObject? t_CoinSpawnPoint)
    {
        m_CoinSpawnPoint = t_CoinSpawnPoint;
        int value = 1;
        // 50 gives two coins of 25, 30 gives three of 10, and 11 fits no pack, so it gives eleven
        // of 1. An award of 0 divides by 25, has a count of 0 and is later dropped without a coin.
        foreach (int pack in PackValues)
        {
            if (t_NumberOfCoin % pack != 0) continue;
            value = pack;
            break;
        }
        int count = t_NumberOfCoin / value;
        bool idle = m_CoinData.Count == 0;
        // The gap follows from the amount, not from the number of coins: an award of 50 waits 0.02
        // s between its two coins. The test for 0 keeps the delay finite.
        float delay = t_NumberOfCoin == 0 ? 0 : 1f / t_NumberOfCoin;
        m_CoinData.Enqueue(new(count, value, t_CoinColor, delay, Time.Now));
        // An unfinished award goes back into the queue before SpawnAwards yields, so a queue that
        // is not empty already has a routine working on it.
        if (idle) StartRoutine(SpawnAwards());
    }

    /// <summary>A second call while the magnet is on adds its time to what is left.</summary>
    public void EnableMagnetAsPowerUp(float t_Duration)
    {
        if (m_MagnetPowerUpDuration <= 0) StartRoutine(Magnet(t_Duration));
        else m_MagnetPowerUpDuration += t_Duration;
    }

    public void DisableMagnetAsPowerUp() => m_MagnetPowerUpDuration = 0;

    public bool IsPlayerUsingMagnet() => m_IsPlayerUsingMagnet;

    public void EnablePlayerMagnetPulling() => m_IsPlayerUsingMagnet = true;

    public void DisablePlayerMagnetPulling() => m_IsPlayerUsingMagnet = false;

    /// <summary>After a success the coins left are pulled in; after a failure they vanish.</summary>
    public void RestoreToDefault(bool t_IsSuccessfullyEnded)
    {
        (m_IsSuccessfullyEnded, m_IsGameEnd, m_MagnetPowerUpDuration) = (t_IsSuccessfullyEnded, true, 0);
        StartRoutine(EndOfGame());
    }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnStart()
    {
        if (GameManager.Instance is not { } manager) return;
        m_CurrentGameSpeed = manager.gameSpeed;
        // The speed is a copy, refreshed only when GameManager tells its listeners, which it does
        // during a pause or resume but not in SetGameSpeed. Without a GameManager it stays at its
        // initial value.
        manager.RegisterEventOnChangingGameSpeec(FollowGameSpeed);
    }

    void FollowGameSpeed()
    {
        if (GameManager.Instance is { } manager) m_CurrentGameSpeed = manager.gameSpeed;
    }

    Color DrawColor()
    {
        if (coinDefaultColor.Count < 2)
        {
            // Too short to leave out both ends: take what there is, or plain gold.
            return coinDefaultColor.Count == 1 ? coinDefaultColor[0] : Color.Hex(0xFFC93C);
        }
        return coinDefaultColor[Rng.Range(1, coinDefaultColor.Count - 1)];
    }

    IEnumerator<Wait> SpawnAwards()
    {
        while (m_CoinData.Count > 0)
        {
            var award = m_CoinData.Dequeue();
            if (award.numberOfCoinToBeSpawned >= 1)
            {
                // An award that is not yet due goes to the back, so several awards take turns, one
                // looked at per frame.
                if (Time.Now < award.timeForNextCoinSpawn) m_CoinData.Enqueue(award);
                else
                {
                    Spawn(award);
                    if (award.numberOfCoinToBeSpawned > 1)
                    {
                        m_CoinData.Enqueue(award with
                        {
                            numberOfCoinToBeSpawned = award.numberOfCoinToBeSpawned - 1,
                            timeForNextCoinSpawn = Time.Now + award.coinSpawnDelay,
                        });
                    }
                }
            }
            yield return Wait.EndOfFrame;
        }
    }

    void Spawn(CoinData award)
    {
        if (coinTemplate is null || coinTargetedPosition is null) return;
        var target = coinTargetedPosition.Position;
        var coin = coinTemplate.Clone(coinTargetedPosition, copy => copy.Name = $"CollectableCoin ({m_NumberOfCoinToBeAdd})");
        coin.Position = m_CoinSpawnPoint.IsAlive() ? m_CoinSpawnPoint.Position : Owner.Position;
        coin.SetActive(true);
        // Picks a side at random, then a distance of up to distanceFromPlane: with 0.5 and a
        // target X of 3, the result lies between 2.5 and 3.5.
        float Scatter(float from) => Rng.Range(from, from + (Rng.Value > 0.5f ? distanceFromPlane : -distanceFromPlane));
        var point = new Vector2(Scatter(target.X), Scatter(target.Y));
        // The coin carries its own share of the award and credits it after its flight, so an award
        // of 50 reaches the balance as two credits of 25.
        coin.Get<CoinMovement>().StartCoinMovement(coinInfoParent, coinInfoTemplate, spawnCoinParent, point, award.coinColor, award.coinValue, true);
    }

    IEnumerator<Wait> MoveFallingCoins()
    {
        while (m_IsCoinMovementControllerRunning)
        {
            // The count is taken before the pass, so coins put back at the end are not moved twice
            // in one frame.
            for (int count = m_ActiveCoinInMap.Count; count > 0; count--)
            {
                var coin = m_ActiveCoinInMap.Dequeue();
                // A coin the player has touched is destroyed by CoinAttribute but stays queued
                // until this test drops it.
                if (!coin.transformReference.IsAlive()) continue;
                // OreData is a struct, so Move changes this local copy, and putting it back is
                // what keeps its flags for the next frame.
                if (Move(ref coin)) m_ActiveCoinInMap.Enqueue(coin);
            }
            yield return Wait.EndOfFrame;
        }
    }

    /// <returns>Whether the coin is still in play.</returns>
    bool Move(ref OreData coin)
    {
        float step = Time.Delta * coinFallingSpeed;
        if (!coin.hasReachedMaxSpeed)
        {
            if (Time.Now >= coin.timeToReachedMaxVelocity) coin.hasReachedMaxSpeed = true;
            else step *= 1 - (coin.timeToReachedMaxVelocity - Time.Now) / m_TimeToReachMaxVelocity;
        }
        // Once caught, a coin stays caught, even after the magnet is switched off.
        if (m_IsPlayerUsingMagnet && !coin.hasMagnetizedByPlayer)
        {
            coin.trailRendererReference?.Enabled = true;
            coin.hasMagnetizedByPlayer = true;
        }

        var body = coin.transformReference;
        var at = body.Position with { Z = 0 };
        if (coin.hasMagnetizedByPlayer)
        {
            if (coinTargetedPosition is not null)
            {
                var goal = coinTargetedPosition.Position with { Z = 0 };
                body.Position = Vector3.MoveTowards(at, goal, step * coinSpeedBoostOnMagnetized * m_CurrentGameSpeed);
            }
            // A caught coin has no landing test. It leaves the queue only after something else,
            // such as the player's touch, has destroyed it.
            return true;
        }
        var destination = new Vector3(coin.destination, 0);
        var next = Vector3.MoveTowards(at, destination, step * m_CurrentGameSpeed);
        body.Position = next;
        if (Vector3.Distance(next, destination) > Landed) return true;
        body.Destroy();
        return false;
    }

    IEnumerator<Wait> Magnet(float duration)
    {
        (m_MagnetPowerUpDuration, m_IsPlayerUsingMagnet) = (duration, true);
        magnetEffectAnimator?.SetTrigger(ACTIVE);
        magnetEffectParticleSystem?.Play();
        while (m_MagnetPowerUpDuration > 0)
        {
            // Holds the countdown while the game is paused, so a pause uses up no magnet time.
            // Without a GameManager it goes straight on.
            yield return Wait.Until(() => GameManager.Instance is not { gameSpeed: 0 });
            m_MagnetPowerUpDuration -= MagnetTick;
            yield return Wait.Seconds(MagnetTick);
        }
        (m_MagnetPowerUpDuration, m_IsPlayerUsingMagnet) = (0, false);
        magnetEffectAnimator?.SetTrigger(DEACTIVE);
        magnetEffectParticleSystem?.Clear();
        yield return Wait.Seconds(EffectFade);
        magnetEffectParticleSystem?.Stop();
    }

    IEnumerator<Wait> EndOfGame()
    {
        if (m_IsSuccessfullyEnded)
        {
            yield return Wait.Seconds(EffectFade);
            // Set only after the wait, because RestoreToDefault has just stopped any running
            // magnet, and that routine clears this same flag as it ends, normally within one
            // MagnetTick.
            m_IsPlayerUsingMagnet = true;
            while (m_ActiveCoinInMap.Count > 0) yield return Wait.NextFrame;
            m_IsPlayerUsingMagnet = false;
        }
        else
        {
            while (m_ActiveCoinInMap.TryDequeue(out var coin))
            {
                if (coin.transformReference.IsAlive()) coin.transformReference.Destroy();
            }
        }
        // Cleared last, since the loop above needs MoveFallingCoins to pull the coins in and to
        // drop the collected ones from the queue.
        m_IsCoinMovementControllerRunning = false;
    }
}
