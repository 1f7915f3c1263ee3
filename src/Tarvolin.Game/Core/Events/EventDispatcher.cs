namespace Tarvolin.Game.Core.Observer;

/// <summary>The message bus of the battle, the puzzle, the screens and sound. Delivery is at once, in registration order.</summary>
public sealed class EventDispatcher : PersistentSingleton<EventDispatcher>
{
    private readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    public int ListenerCount => _listeners.Values.Sum(callbacks => callbacks?.GetInvocationList().Length ?? 0);

    public void RegisterListener(EventID eventID, Action<object?> callback) =>
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;

    public void RemoveListener(EventID eventID, Action<object?>? callback) =>
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) - callback;

    /// <summary>Listeners added or removed during a post take effect from the next one.</summary>
    public void PostEvent(EventID eventID, object? param = null) => _listeners.GetValueOrDefault(eventID)?.Invoke(param);

    public void ClearAllListener() => _listeners.Clear();

    protected override void OnDestroyed() => ClearAllListener();
}
