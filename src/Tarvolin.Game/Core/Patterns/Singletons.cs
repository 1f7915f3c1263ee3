namespace Tarvolin.Game.Core;

/// <summary>The shared instance of a plain class, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static readonly Slot<T> Current = new(() => new T());

    public static T Instance => Current.Value;

    public static void Reset() => Current.Value = new T();

    public static void SetInstance(T instance) => Current.Value = instance;
}

/// <summary>The shared instance of a component, made on first use unless a scene provides one. It dies with its scene.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    /// <summary>Makes a component that a scene carries the instance.</summary>
    public bool preInstantiate;

    public static T Instance
    {
        get
        {
            if (!Exists()) Shared.Set(new Node(typeof(T).Name).Add<T>());
            return Shared.Get<T>();
        }
    }

    public static bool Exists() => Shared.Find<T>() is not null;

    protected override void OnCreated()
    {
        if (preInstantiate) Shared.Set((T)this);
    }
}

/// <summary>A manager that lives until the app closes. It is made on first use, and a second copy destroys itself.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    public static T Instance => Shared.Find<T>() ?? Create();

    protected virtual string DisplayName => typeof(T).Name;

    protected virtual bool LogsCreation => false;

    public static bool Exists() => Shared.Find<T>() is not null;

    protected sealed override void OnCreated()
    {
        if (Exists())
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        Shared.Set((T)this);
        Node.KeepAcrossScenes();
        OnBecameInstance();
    }

    protected virtual void OnBecameInstance() { }

    private static T Create()
    {
        var manager = new T();
        new Node($"Singleton - {manager.DisplayName}").Add(manager);
        if (manager.LogsCreation) Log.Info($"Create singleton : {manager.Node.Name}");
        return manager;
    }
}
