/*
 * Scans the given assemblies once, in the constructor, and turns attributes into stored records,
 * exact resource paths and path prefixes. MakeResource answers a path by running the registered
 * factory anew on every call, whereas Cached keeps one instance for each type and name. Callers
 * that want a single copy of a resource must hold on to it themselves.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvolin.Engine.Assets;

/// <summary>The content folder and the resources that the game's code registers. It never changes, so runtimes can share one.</summary>
public sealed class ContentLibrary
{
    /// <summary>
    /// The type is part of the key, so two kinds of asset can share a name. Racing callers may both
    /// run the loader, but all receive the one instance that was stored.
    /// </summary>
    private readonly ConcurrentDictionary<(Type Kind, string Name), object> _assets = new();
    private readonly Dictionary<string, Func<object?>> _resources = [];
    private readonly List<(string Prefix, Func<string, object?> Make)> _families = [];

    public ContentLibrary(string root, params Assembly[] code)
    {
        Root = root;
        foreach (var type in code.SelectMany(assembly => assembly.GetTypes()))
            Register(type);
    }

    public string Root { get; }

    public StoredRecords StoredRecords { get; } = new();

    /// <summary>The paths that code has registered, prefixes aside.</summary>
    public IEnumerable<string> ResourcePaths => _resources.Keys;

    public string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The files of one kind under a folder, by their path below it without the extension, in order.</summary>
    public IEnumerable<string> Names(string folder, string extension) =>
        Directory.EnumerateFiles(PathOf(folder), $"*{extension}", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(PathOf(folder), file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>Loads an immutable asset once for all runtimes.</summary>
    public T Cached<T>(string name, Func<ContentLibrary, string, T> load)
        where T : class =>
        (T)_assets.GetOrAdd((typeof(T), name), static (key, given) => given.load(given.library, key.Name), (library: this, load));

    internal object? MakeResource(string path)
    {
        if (_resources.TryGetValue(path, out var make))
            return make();

        // An exact path has already won by now. Prefixes are tried in the order of registration,
        // and a null passes the path on to the next: under the prefix "Icons/", "Icons/Sword" is
        // asked for as "Sword".
        foreach (var (prefix, makeMember) in _families)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal) && makeMember(path[prefix.Length..]) is { } member)
                return member;
        }

        return null;
    }

    private void Register(Type type)
    {
        foreach (var stored in type.GetCustomAttributes<StoredRecordAttribute>())
            StoredRecords.Add(stored, type);

        if (type.GetCustomAttribute<ResourceAttribute>() is { } template)
        {
            var of = typeof(Templates).GetMethod(nameof(Templates.Of))!;
            // Add throws on a path already taken, so duplicates fail at construction. The template
            // itself is built only on request.
            _resources.Add(template.Path, () => of.MakeGenericMethod(type).Invoke(null, [null, null]));
        }

        foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (method.GetCustomAttribute<ResourceAttribute>() is not { } resource)
                continue;

            // CreateDelegate throws here if the signature does not fit, for instance when the
            // method returns a value type.
            if (method.GetParameters().Length == 0)
                _resources.Add(resource.Path, method.CreateDelegate<Func<object?>>());
            else
                _families.Add((resource.Path, method.CreateDelegate<Func<string, object?>>()));
        }
    }
}
