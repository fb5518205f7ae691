namespace Gigglewick.Content.Kit;

// The instants at which something meets him, for the checks that want them on screen.
public sealed partial class Victim
{
    static readonly PerWorld<Action<Victim, SceneObject>?> contacts = new();

    /// <summary>
    /// Raised at the instant that the kit's act for a hit, a bonk, a sting, a fall or a sit has something meet him, with the part of
    /// him that it meets.
    /// </summary>
    public static event Action<Victim, SceneObject> Contact
    {
        add => contacts.Value += value;
        remove => contacts.Value -= value;
    }

    internal void Meet(SceneObject part) => contacts.Value?.Invoke(this, part);
}
