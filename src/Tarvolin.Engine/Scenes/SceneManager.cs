namespace Tarvolin.Engine.Scenes;

public sealed class Scene(int index)
{
    /// <summary>The build index; -1 for the objects kept across scenes.</summary>
    public int Index => index;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    internal void DestroyRoots()
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
    }
}

/// <summary>
/// A scene on its way in. Progress stops at 0.9 until activation is allowed; the scene is then built in one frame and woken in the
/// next, so that no frame does both.
/// </summary>
public sealed class SceneLoad(int index)
{
    public const float Ready = 0.9f;

    public event Action? Completed;

    public int Index => index;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1;

    /// <summary>The scene built and still asleep, until it is activated.</summary>
    internal (Scene Scene, Node? Root)? Built { get; set; }

    internal void Complete()
    {
        Progress = 1;
        Log.Guard(Completed);
    }
}

/// <summary>Loads scenes beside each other. The one loaded last is active: new root nodes join it.</summary>
public sealed class SceneManager
{
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _loading = [];
    private readonly Queue<Scene> _unloading = [];

    public static SceneManager Current => Runtime.Current.Scenes;

    public Scene Kept { get; } = new(-1);

    public Scene Active => _loaded.Count > 0 ? _loaded[^1] : Kept;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Every such component of every scene, active or not. It walks the whole tree: not for each frame.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class =>
        _loaded.Prepend(Kept).SelectMany(scene => scene.Roots).ToList().SelectMany(root => root.FindBelow<T>());

    /// <summary>Loads and activates a scene at once.</summary>
    public void Load(int index)
    {
        var template = TemplateOf(index);
        _loaded.Add(new Scene(index));
        template.Instantiate();
    }

    public SceneLoad LoadAsync(int index)
    {
        var load = new SceneLoad(index);
        _loading.Add(load);
        return load;
    }

    /// <summary>Unloads the scene at the start of the next frame.</summary>
    public void UnloadAsync(int index)
    {
        if (_loaded.Find(scene => scene.Index == index) is { } found)
            _unloading.Enqueue(found);
    }

    internal void Advance()
    {
        while (_unloading.TryDequeue(out var scene))
        {
            scene.DestroyRoots();
            _loaded.Remove(scene);
        }

        if (_loading is not [var load, ..])
            return;

        if (load.Progress < SceneLoad.Ready)
        {
            load.Progress = SceneLoad.Ready;
        }
        else if (load.Built is null && load.AllowActivation)
        {
            Prepare(load);
        }
        else if (load.AllowActivation)
        {
            _loading.RemoveAt(0);
            Activate(load);
        }
    }

    internal void DestroyAll()
    {
        foreach (var scene in _loaded.Append(Kept).Concat(_loading.Select(load => load.Built?.Scene).OfType<Scene>()))
            scene.DestroyRoots();
    }

    private static Template TemplateOf(int index) => Resources.Require<Template>(SceneAttribute.PathOf(index));

    // Roots made while the template runs join the new scene, as they would if it were already active. Asleep, it then stays out
    // of the loaded scenes, so that the old one is still the active one until the switch.
    private void Prepare(SceneLoad load)
    {
        var scene = new Scene(load.Index);
        _loaded.Add(scene);
        Node? root = null;
        Log.Guard(() => root = TemplateOf(load.Index).Instantiate(active: false));
        _loaded.Remove(scene);
        load.Built = (scene, root);
    }

    private void Activate(SceneLoad load)
    {
        var (scene, root) = load.Built!.Value;
        _loaded.Add(scene);
        if (root is not null)
            Log.Guard(() => root.SetActive(true));
        load.Complete();
    }
}
