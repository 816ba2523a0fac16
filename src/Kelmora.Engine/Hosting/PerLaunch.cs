using System.Runtime.CompilerServices;

namespace Kelmora.Engine;

/// <summary>
/// A static variable that belongs to the current world. Every launch starts with a fresh one,
/// so a relaunch is cold and two games can run in one process.
/// </summary>
public sealed class PerLaunch<T>(Func<T>? create = null)
{
    readonly int slot = LaunchState.NextSlot();

    public ref T Value
    {
        get
        {
            var state = World.Current.State;
            if (state[slot] is not StrongBox<T> box)
                state[slot] = box = new StrongBox<T>(create is null ? default! : create());
            return ref box.Value!;
        }
    }
}

/// <summary>The values of all per-launch variables in one world.</summary>
sealed class LaunchState
{
    static int slots;
    object?[] values = new object?[256];

    public static int NextSlot() => Interlocked.Increment(ref slots);

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2);
            values[slot] = value;
        }
    }
}
