/*
 * Gives components short calls to the shared EventDispatcher, in two styles. RegisterListener and
 * RemoveListener forward as they are and leave the pairing to the caller. Listen wraps the
 * callback and records the wrapper in a Subscriptions component on the listener's node, which
 * removes its entries when it is destroyed.
 */
namespace Tarvolin.Game.Core.Observer;

public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component listener, EventID eventID, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);

    public static void RemoveListener(this Component listener, EventID eventID, Action<object?>? callback) =>
        EventDispatcher.Instance.RemoveListener(eventID, callback);

    public static void PostEvent(this Component sender, EventID eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, param);

    /// <summary>Listens until the listener's node is destroyed.</summary>
    public static void Listen(this Component listener, EventID eventID, Action callback) =>
        listener.Listen<object?>(eventID, _ => callback());

    /// <summary>Listens, for a payload of a known type, until the listener's node is destroyed.</summary>
    public static void Listen<T>(this Component listener, EventID eventID, Action<T> callback)
    {
        var subscriptions = listener.Node.Find<Subscriptions>() ?? listener.Node.Add<Subscriptions>();
        // The cast runs at delivery, so a mismatch throws inside the poster's call: a boxed int
        // cannot be unboxed as a float, nor can null.
        subscriptions.Add(eventID, payload => callback((T)payload!));
    }

    private sealed class Subscriptions : Component
    {
        /// <summary>
        /// Holds the wrappers themselves, because removal goes by delegate equality and the
        /// caller's own callback would not match.
        /// </summary>
        private readonly List<(EventID Id, Action<object?> Callback)> _entries = [];

        public void Add(EventID eventID, Action<object?> callback)
        {
            _entries.Add((eventID, callback));
            this.RegisterListener(eventID, callback);
        }

        protected override void OnDestroyed() => _entries.ForEach(entry => this.RemoveListener(entry.Id, entry.Callback));
    }
}
