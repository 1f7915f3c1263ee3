namespace Tarvolin.Engine;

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

    /// <summary>Lets go of a destroyed instance, which would otherwise hold its whole scene until another takes its place.</summary>
    internal static void Forget(Component instance)
    {
        var slots = Runtime.Current.Slots;
        if (slots.TryGetValue(instance.GetType(), out var shared) && shared == instance)
            slots.Remove(instance.GetType());
    }
}
