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

/// <summary>The current runtime's shared instance of each component class. A destroyed instance counts as absent.</summary>
public static class Shared
{
    public static T? Find<T>()
        where T : Component =>
        Runtime.Current.Slots.GetValueOrDefault(typeof(T)) is T instance && instance.IsAlive() ? instance : null;

    public static T Get<T>()
        where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static void Set<T>(T instance)
        where T : Component =>
        Runtime.Current.Slots[typeof(T)] = instance;
}
