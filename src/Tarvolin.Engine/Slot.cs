using System.Runtime.CompilerServices;

namespace Tarvolin.Engine;

/// <summary>A class-wide value that each runtime holds for itself. Keep it in a <c>static readonly</c> field.</summary>
public sealed class Slot<T>(Func<T> initial)
{
    public Slot(T initial = default!)
        : this(() => initial)
    {
    }

    public ref T Value
    {
        get
        {
            var slots = Runtime.Current.Slots;
            if (!slots.TryGetValue(this, out var box))
                slots[this] = box = new StrongBox<T>(initial());
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
