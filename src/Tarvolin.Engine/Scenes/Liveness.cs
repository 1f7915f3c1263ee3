using System.Diagnostics.CodeAnalysis;

namespace Tarvolin.Engine.Scenes;

/// <summary>A destroyed object counts as absent: these are false both for null and for what has been destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
