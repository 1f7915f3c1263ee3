using System.Text.Json.Serialization;

namespace Tarvolin.Engine.Scenes;

/// <summary>A recipe for a node. It holds no state, so one can sit in a <c>static readonly</c> field, or in a table by its path.</summary>
[JsonConverter(typeof(Converter))]
public class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>Makes a node; its hooks run only once it is complete and stands where it was asked to.</summary>
    public Node Instantiate(Node? parent = null, Vector2? position = null, float? rotation = null, bool active = true)
    {
        var node = new Node(name, parent).SetActive(false);
        build(node);
        if (position is { } point)
            node.Position = point;
        if (rotation is { } angle)
            node.Rotation = angle;
        return node.SetActive(active);
    }

    private sealed class Converter() : TextConverter<Template>(Resources.Require<Template>);
}

/// <summary>A recipe for a node that carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<Node, T> build) : Template(name, node => build(node))
    where T : Component
{
    public T Create(Node? parent = null) => Instantiate(parent).Get<T>();
}

public static class Templates
{
    /// <summary>A new template of a component that builds itself. Pools tell templates apart by identity, so keep it.</summary>
    public static Template<T> Of<T>(Action<T>? configure = null, string? name = null)
        where T : Component, new() =>
        new(name ?? typeof(T).Name, node => node.Add(configure));
}
