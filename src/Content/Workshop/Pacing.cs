namespace Gigglewick.Content.Workshop;

/// <summary>
/// Walks a figure's walk cycle while something else carries his root about, and stands him still when it stops, pacing the steps
/// to his speed so that his feet keep their footing. Give him the acts with <see cref="Walks"/>.
/// </summary>
public sealed class Pacing : Component
{
    const string Walk = "walk", Stand = "stand";

    /// <summary>His pace when walking on the spot.</summary>
    const float CyclePace = 1.17f;

    Vector3 last;
    bool isWalking;

    public required Animator Animator { get; init; }

    /// <summary>Metres a second over the last frame.</summary>
    public float Speed { get; private set; }

    /// <summary>Gives him the two acts and a pacing that switches between them.</summary>
    public static Pacing Walks(Victim figure)
    {
        figure.On(Walk, Acts.WalkOnTheSpot).On(Stand, Acts.Idle);
        return figure.Root.Add(new Pacing { Animator = figure.Animator });
    }

    protected override void OnEnable() => (last, isWalking, Speed) = (Owner.Position, false, 0);

    protected override void OnLateUpdate()
    {
        Speed = Time.Delta > 0 ? Vector3.Distance(last, Owner.Position) / Time.Delta : 0;
        last = Owner.Position;
        if (Speed > 0.05f != isWalking)
        {
            isWalking = !isWalking;
            Animator.SetTrigger(isWalking ? Walk : Stand);
        }
        Animator.Speed = isWalking ? Math.Clamp(Speed / CyclePace, 0.5f, 1.5f) : 1;
    }
}
