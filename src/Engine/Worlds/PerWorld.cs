using System.Runtime.CompilerServices;

namespace Gigglewick.Engine;

/// <summary>
/// Storage for a static member that belongs to the current world. Keep it in a <c>static readonly</c> field.
/// A stored component or scene object reads as null once it is destroyed.
/// </summary>
/// <param name="initial">Makes a world's first value, on first use. Without it that value is the type's default.</param>
[SharedByClones]
public sealed class PerWorld<T>(Func<T>? initial = null)
{
    readonly int slot = WorldSlots.Reserve();

    public T Value
    {
        get
        {
            var value = Box.Value!;
            return !typeof(T).IsValueType && value is Destroyable { IsDestroyed: true } ? default! : value;
        }
        set => Box.Value = value;
    }

    StrongBox<T> Box => Unsafe.As<StrongBox<T>?>(World.Current.Slot(slot)) ?? CreateBox();

    StrongBox<T> CreateBox()
    {
        var box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
        World.Current.Slot(slot) = box;
        return box;
    }
}

static class WorldSlots
{
    [SharedByWorlds("Only hands out slot numbers, atomically.")]
    static int reserved;

    public static int Reserve() => Interlocked.Increment(ref reserved);
}
