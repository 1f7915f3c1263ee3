/*
 * Holds one runtime's lists of components per recurring hook, and its queues of pending starts and
 * doomed nodes. Component.Sync enlists a component on first activation and queues its start, and
 * the runtime drains those starts before running frame or physics hooks. Doomed nodes go at the
 * end of the frame, and only then do the lists shrink.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvolin.Engine.Scenes;

/// <summary>
/// The first seven values index RecurringHooks and the listener lists, so their order must match;
/// the others have no list.
/// </summary>
internal enum Hook
{
    Frame,
    LateFrame,
    PhysicsStep,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
}

/// <summary>Calls the recurring hooks. A component is listed only for those it overrides, so idle ones cost nothing.</summary>
internal sealed class Lifecycle
{
    private static readonly string[] RecurringHooks =
        ["OnFrame", "OnLateFrame", "OnPhysicsStep", "OnAppFocus", "OnAppFocus", "OnAppPause", "OnAppPause"];

    private static readonly ConcurrentDictionary<Type, Hook[]> HooksOfType = new();

    private readonly List<Component>[] _listeners = [.. RecurringHooks.Select(_ => new List<Component>())];
    private readonly Queue<Component> _starting = [];
    private readonly Queue<Node> _doomed = [];
    private bool _listsAreStale;

    /// <summary>Scratch space for snapshots of a subtree's components; nested users append and truncate like a stack.</summary>
    public List<Component> Snapshot { get; } = [];

    public void Enlist(Component component)
    {
        foreach (var hook in HooksOfType.GetOrAdd(component.GetType(), FindHooks))
            _listeners[(int)hook].Add(component);
    }

    public void QueueStart(Component component) => _starting.Enqueue(component);

    public void Doom(Node node) => _doomed.Enqueue(node);

    public void NoteDestruction() => _listsAreStale = true;

    public void RunStarts()
    {
        // Starts queued by a start hook run in this pass too. A component disabled meanwhile is
        // dropped, and queued again when next enabled.
        while (_starting.TryDequeue(out var component))
            component.Start();
    }

    public void Run(Hook hook)
    {
        var listeners = _listeners[(int)hook];
        // The count is taken once, so a component enlisted by a hook waits for the next run.
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            if (listeners[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(hook);
        }
    }

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();

        if (!_listsAreStale)
            return;

        _listsAreStale = false;
        foreach (var listeners in _listeners)
            listeners.RemoveAll(static component => component.IsDestroyed);
    }

    /// <summary>
    /// An overridden method is no longer declared by Component: a type overriding just OnAppFocus
    /// yields indexes 3 and 4, FocusGained and FocusLost.
    /// </summary>
    private static Hook[] FindHooks(Type type) =>
    [
        .. RecurringHooks.Index()
            .Where(hook => type.GetMethod(hook.Item, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component))
            .Select(hook => (Hook)hook.Index),
    ];
}
