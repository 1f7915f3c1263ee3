using System.Runtime.CompilerServices;

namespace Tarvolin.Game.Vorkit.Systems;

/// <summary>Reuses deactivated instances of each template, oldest first. Pools outlive scenes; their instances do not.</summary>
public static class ThePool
{
    public const int DEFAULT_POOL_SIZE = 3;

    private static readonly Slot<Dictionary<Template, Pool>> Pools = new(() => []);

    // Weak, so that the instances of an unloaded scene can be collected.
    private static readonly Slot<ConditionalWeakTable<Node, Member>> Members = new(() => []);

    public static void Init(Template? template, int qty = DEFAULT_POOL_SIZE)
    {
        if (template is not null)
            PoolOf(template, qty);
    }

    /// <summary>Fills the pool with instances that have never been active.</summary>
    public static void PoolPreLoad(Template template, int qty, Node? newParent = null)
    {
        var pool = PoolOf(template, qty);
        for (var i = 0; i < qty; i++)
            Despawn(pool.Create(newParent));
    }

    /// <summary>Fills the pool by spawning instances and despawning them again.</summary>
    public static Node[] Preload(Template template, int qty, Node? newParent = null)
    {
        Init(template, qty);
        Node[] instances = [.. Enumerable.Range(0, qty).Select(_ => Spawn(template, newParent))];
        foreach (var instance in instances)
            Despawn(instance);
        return instances;
    }

    public static Node Spawn(Template template, Vector2 position, float rotation = 0) => Spawn(template, parent: null, position, rotation);

    /// <summary>Without a parent, a reused instance stays under the one it had.</summary>
    public static Node Spawn(Template template, Node? parent = null, Vector2 position = default, float rotation = 0)
    {
        var instance = PoolOf(template, DEFAULT_POOL_SIZE).Take();
        if (parent is not null)
            instance.SetParent(parent);
        (instance.Position, instance.Rotation) = (position, rotation);
        return instance.SetActive(true);
    }

    public static Node Spawn(Template template, string tag, Vector2 position, float rotation = 0)
    {
        var instance = Spawn(template, position, rotation);
        instance.Tag = tag;
        return instance;
    }

    public static T Spawn<T>(Template<T> template, Vector2 position, float rotation = 0) where T : Component =>
        Spawn((Template)template, position, rotation).Get<T>();

    public static T Spawn<T>(Template<T> template, Node? parent = null, Vector2 position = default, float rotation = 0)
        where T : Component =>
        Spawn((Template)template, parent, position, rotation).Get<T>();

    public static T Spawn<T>(Template<T> template, string tag, Vector2 position, float rotation = 0) where T : Component =>
        Spawn((Template)template, tag, position, rotation).Get<T>();

    /// <summary>Safe to call twice, and from the object's own <c>OnDisabled</c>.</summary>
    public static void Despawn(Node obj, Node? parent = null)
    {
        if (!Members.Value.TryGetValue(obj, out var member))
        {
            Log.Info($"Object '{obj.Name}' wasn't spawned from a pool. Destroying it instead.");
            obj.Destroy();
            return;
        }

        if (parent is not null)
            obj.SetParent(parent);
        member.Pool.Return(member);
    }

    public static int GetStackCount(Template? template) => template is null ? 0 : Pools.Value.GetValueOrDefault(template)?.StackCount ?? 0;

    public static void ClearPool()
    {
        Pools.Value.Clear();
        Members.Value.Clear();
    }

    private static Pool PoolOf(Template template, int capacity) =>
        Pools.Value.TryGetValue(template, out var pool) ? pool : Pools.Value[template] = new Pool(template, capacity);

    private sealed record Member(Node Node, Pool Pool)
    {
        public bool IsQueued { get; set; }
        public WeakReference<Member> Weak => field ??= new(this);
    }

    private sealed class Pool(Template template, int capacity)
    {
        // Weak, or one idle instance would keep its whole unloaded scene in memory until the pool is next used.
        private readonly Queue<WeakReference<Member>> _inactive = new(capacity);
        private int _nextId = 1;

        public int StackCount => _inactive.Count;

        public Node Create(Node? parent)
        {
            var instance = template.Instantiate(parent, active: false).Named($"{template.Name} ({_nextId++})");
            Members.Value.Add(instance, new Member(instance, this));
            return instance;
        }

        public Node Take()
        {
            DropDestroyed();
            if (!_inactive.TryDequeue(out var oldest) || !oldest.TryGetTarget(out var member))
                return Create(parent: null);

            member.IsQueued = false;
            return member.Node;
        }

        public void Return(Member member)
        {
            if (member.IsQueued)
                return;

            // Marked before it is deactivated, because deactivation makes most pooled objects despawn themselves.
            member.IsQueued = true;
            member.Node.SetActive(false);
            DropDestroyed();
            _inactive.Enqueue(member.Weak);
        }

        private void DropDestroyed()
        {
            while (_inactive.TryPeek(out var oldest) && !(oldest.TryGetTarget(out var member) && member.Node.IsAlive()))
                _inactive.Dequeue();
        }
    }
}
