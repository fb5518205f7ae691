/*
 * Adds up the points earned in a level and flies a pooled label for each earning. PreProcess sets
 * the base amount, zeroes the total and starts the Fly routine; AddPointToUser then counts points
 * and queues labels in inFlight. Fly passes each queued record to Step, which moves the label and
 * returns either the record to keep or null when it is done. PostProcess only clears the running
 * flag, so labels still in the air finish their flight.
 */
using com.embervale.Math;

namespace Gigglewick.Game.Modules;

/// <summary>One point label in flight.</summary>
public record struct PointInfo(
    bool isInitialDisplacementComplete,
    double amountOfPointToBeAdded,
    float initialDistanceFromDisplacement,
    float initialDistanceFromDisplacementToTarget,
    SceneObject pointContainerTransformReference,
    Vector3 initialPositionOfDisplacement);

/// <summary>
/// Floating labels in the world for points earned during play, and the level's point total. A label grows as it moves out to a
/// point, then shrinks away toward an offset from it. Points count when earned; nothing is credited on arrival.
/// The latest one made is the one that is earned through.
/// </summary>
public sealed class PointEarningController : Component
{
    const float Cycle = CoinEarningController.Cycle;

    static readonly PerWorld<PointEarningController?> instance = new();

    public PreLoadedPool? pointContainer;
    public SceneObject? transformRefereneOfWorldSpaceCanvas, transformReferenceOfCamera;
    /// <summary>
    /// An offset from the point where the first leg ends, not a world position.
    /// </summary>
    public Vector3 animationPosition;
    /// <summary>
    /// Units per second on the first leg; the second leg goes twice as fast.
    /// </summary>
    public float pointMovementSpeed = 10;
    public GlobalMonetizationStateController? globalMonetizationStateControllerReference;

    bool running;
    /// <summary>
    /// stacked holds points not yet assigned to a label: if 5 are earned while the pool gives none
    /// and 10 follow with one, that label's record carries 15.
    /// </summary>
    double earned, stacked, baseAmount;
    readonly List<PointInfo> inFlight = [];

    public static PointEarningController? Instance => instance.Value;

    public IReadOnlyList<PointInfo> LabelsInFlight => inFlight;

    /// <param name="t_UpgradeProgressionOfPointEarn">Not used.</param>
    public void PreProcess(double t_PointEarnStateForLevel, float t_UpgradeProgressionOfPointEarn)
    {
        baseAmount = t_PointEarnStateForLevel;
        // While a level is running, a further call changes only the base amount; the total and the
        // routine carry on.
        if (running) return;
        (running, earned, stacked) = (true, 0, 0);
        inFlight.Clear();
        StartRoutine(Fly());
    }

    /// <summary>Stops once the last label has gone.</summary>
    public void PostProcess() => running = false;

    /// <summary>
    /// Stays readable after PostProcess, until PreProcess begins a new run.
    /// </summary>
    public double GetNumberOfPointEarnedInThisLevel() => earned;

    /// <param name="t_PointTextColor">Clear (0, 0, 0, 0) keeps the label's own colour.</param>
    public void AddPointToUser(Vector3 t_CoinSpawnPosition, Vector3 t_InitialPositionDisplacement, double t_Multiplier, Color t_PointTextColor)
    {
        bool boosted = globalMonetizationStateControllerReference is { } boosts && boosts.IsCoinEarnBoostEnabled();
        // With a base of 3 and a multiplier of 2 this is 6, or 12 while the boost is on. A missing
        // boost controller counts as no boost.
        double amount = t_Multiplier * baseAmount * (boosted ? 2 : 1);
        earned += amount;
        stacked += amount;
        // The points are counted above, so an absent or empty pool costs only the label.
        if (pointContainer?.PullPreloadedCopy() is not { } label) return;

        label.SetParent(transformRefereneOfWorldSpaceCanvas);
        label.Position = t_CoinSpawnPosition;
        var away = t_CoinSpawnPosition - (transformReferenceOfCamera?.Position ?? Vector3.Zero);
        // Looking along the line from the camera turns the label to the viewer; at zero length
        // there is no direction to use.
        if (away.LengthSquared() > 0) label.Rotation = Quaternion.LookRotation(away);
        label.LocalScale = Vector3.Zero;
        if (label.FindInChildren<Label>() is { } text)
        {
            text.Text = MathFunction.Instance.GetCurrencyInFormatInNonDecimal(amount) + "$";
            if (t_PointTextColor != Color.Clear) text.Color = t_PointTextColor;
        }
        var displaced = t_CoinSpawnPosition + t_InitialPositionDisplacement;
        // The label starts at the spawn point, so the displacement's length is the whole first
        // leg. The second leg's length stays 0 until Step fills it in.
        inFlight.Add(new(false, stacked, t_InitialPositionDisplacement.Length(), 0, label, displaced));
        stacked = 0;
    }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnDestroy()
    {
        // Destroying an older controller must not clear a newer one that has taken its place.
        if (instance.Value == this) instance.Value = null;
    }

    IEnumerator<Wait> Fly()
    {
        // The arrival tolerance grows with speed: at 10 it is 0.25 units.
        float arrival = pointMovementSpeed * 0.025f;
        while (running || inFlight.Count > 0)
        {
            for (int i = 0; i < inFlight.Count; i++)
            {
                // PointInfo is a value type, so the changed copy has to be written back. After a
                // removal the next label moves into this slot, and stepping i back keeps it from
                // being skipped.
                if (Step(inFlight[i], Time.Delta, arrival) is { } next) inFlight[i] = next;
                else inFlight.RemoveAt(i--);
            }
            yield return Wait.Seconds(Cycle);
        }
    }

    PointInfo? Step(PointInfo point, float dt, float arrival)
    {
        var body = point.pointContainerTransformReference;
        var goal = point.initialPositionOfDisplacement;
        if (!point.isInitialDisplacementComplete)
        {
            body.Position = Vector3.MoveTowards(body.Position, goal, dt * pointMovementSpeed);
            float left = Vector3.Distance(body.Position, goal);
            // Size follows the distance covered: with 0.5 left of 2 the scale is 0.75. A zero
            // displacement gives full size at once and avoids dividing by zero.
            body.LocalScale = new(point.initialDistanceFromDisplacement > 0 ? Scalar.Clamp01(1 - left / point.initialDistanceFromDisplacement) : 1);
            if (left > arrival) return point;
            (body.Position, body.LocalScale) = (goal, Vector3.One);
            // The offset's length is the distance to the second target, because the label has just
            // been placed exactly on the goal.
            return point with { isInitialDisplacementComplete = true, initialDistanceFromDisplacementToTarget = animationPosition.Length() };
        }
        var target = goal + animationPosition;
        body.Position = Vector3.MoveTowards(body.Position, target, dt * 2 * pointMovementSpeed);
        float r = Vector3.Distance(body.Position, target);
        if (r > arrival)
        {
            float p = point.initialDistanceFromDisplacementToTarget > 0 ? Scalar.Clamp01(1 - r / point.initialDistanceFromDisplacementToTarget) : 1;
            // Shrinks with progress: with 1 left of 4, p is 0.75 and the scale 0.25.
            body.LocalScale = new(1 - p);
            return point;
        }
        body.SetActive(false);
        // The label goes back for reuse, which is why AddPointToUser sets parent, position and
        // scale afresh.
        pointContainer?.PushPreloadedCopy(body, deactivate: true);
        return null;
    }
}
