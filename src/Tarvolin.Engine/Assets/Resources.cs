using System.Text.Json;

namespace Tarvolin.Engine.Assets;

/// <summary>Templates and tables by resource path. Each is made once for a runtime; clone a table before changing it.</summary>
public static class Resources
{
    private static readonly Slot<Dictionary<string, object>> Loaded = new(() => []);

    /// <summary>What code has registered under the path, else the table <c>content/data/PATH.json</c>, else null.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!Loaded.Value.TryGetValue(path, out var resource))
        {
            resource = Runtime.Current.Content.MakeResource(path) ?? ReadTable<T>(path);
            if (resource is not null)
                Loaded.Value[path] = resource;
        }

        return resource as T;
    }

    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Reads <c>content/data/PATH.json</c> afresh; null when there is no such file.</summary>
    public static T? ReadTable<T>(string path)
        where T : class
    {
        var name = $"data/{path}.json";
        var file = Runtime.Current.Content.PathOf(name);
        try
        {
            return File.Exists(file) ? Json.ReadTable<T>(File.ReadAllText(file)) : null;
        }
        catch (Exception exception) when (exception is JsonException or ContentException or FormatException or NotSupportedException)
        {
            throw new ContentException($"{name}: {exception.Message}", exception);
        }
    }
}
