/*
 * Lists the overlapping pairs afresh each step and compares them with the list from the step
 * before. Pairs that are gone are reported as exits, then new ones as enters, to both sides. A
 * collider that has left the given list forms no pair, so it exits too.
 */
namespace Gigglewick.Engine.Physics;

/// <summary>Remembers which colliders are inside which triggers, and reports the changes.</summary>
sealed class TriggerWatch
{
    List<(Collider, Collider)> current = [], previous = [];

    public void Step(List<Collider> colliders)
    {
        (current, previous) = (previous, current);
        current.Clear();
        for (int i = 0; i < colliders.Count; i++)
        {
            for (int j = 0; colliders[i].IsTrigger && j < colliders.Count; j++)
            {
                // Two triggers would meet twice, as (1, 2) and (2, 1); only the first counts. This
                // also keeps a trigger from meeting itself.
                bool seenAlready = colliders[j].IsTrigger && j <= i;
                if (!seenAlready && Overlap(colliders[i], colliders[j])) current.Add((colliders[i], colliders[j]));
            }
        }
        Report(previous, except: current, static (listener, other) => listener.OnTriggerExit(other));
        Report(current, except: previous, static (listener, other) => listener.OnTriggerEnter(other));
    }

    // Comparing the bodies also rules out two pieces of scenery, which both have none.
    static bool Overlap(Collider a, Collider b) =>
        a.Body != b.Body && a.Body?.DetectCollisions != false && b.Body?.DetectCollisions != false && a.Volume.Overlaps(b.Volume);

    static void Report(List<(Collider, Collider)> pairs, List<(Collider, Collider)> except, Action<ITriggerListener, Collider> message)
    {
        foreach (var (a, b) in pairs)
        {
            // Two triggers swap places in their pair if their order in the collider list changes,
            // which is neither an exit nor an enter.
            if (except.Contains((a, b)) || except.Contains((b, a))) continue;
            a.Tell(message, b);
            b.Tell(message, a);
        }
    }
}
