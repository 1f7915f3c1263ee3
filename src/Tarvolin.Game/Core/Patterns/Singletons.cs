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

    public static T Instance => Shared.Find<T>() ?? new T().Install();

    public static bool Exists() => Shared.Find<T>() is not null;

    protected override void OnCreated()
    {
        if (preInstantiate)
            Shared.Set((T)this);
    }

    /// <summary>Gives this new component a node of its own, and makes it the instance.</summary>
    private protected virtual T Install()
    {
        Shared.Set(new Node(typeof(T).Name).Add((T)this));
        return (T)this;
    }
}

/// <summary>A manager that lives until the app closes. A second copy destroys itself.</summary>
public abstract class PersistentSingleton<T> : SingletonComponent<T> where T : PersistentSingleton<T>, new()
{
    protected virtual string DisplayName => typeof(T).Name;

    protected virtual bool LogsCreation => false;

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

    private protected sealed override T Install()
    {
        new Node($"Singleton - {DisplayName}").Add((T)this);
        if (LogsCreation)
            Log.Info($"Create singleton : {Node.Name}");
        return (T)this;
    }
}
