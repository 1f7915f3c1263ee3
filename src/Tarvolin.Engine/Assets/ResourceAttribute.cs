namespace Tarvolin.Engine.Assets;

/// <summary>
/// Registers a resource under its path. On a component class, the resource is that class's template. On a static method
/// without parameters, it is what the method returns. On one that takes a string, the path is a prefix and the method is
/// given the rest, and returns null for what does not exist.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, Inherited = false)]
public class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks the component that builds the scene with this build index.</summary>
public sealed class SceneAttribute(int index) : ResourceAttribute(PathOf(index))
{
    internal static string PathOf(int index) => $"Scenes/{index}";
}

/// <summary>Content that is missing or does not read. The message names the file.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
