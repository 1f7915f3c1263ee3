/*
 * Gives the shape that a rig's JSON is read into, with defaults for what a file leaves out; names
 * are checked only later, in RigBuilder.
 */
namespace Tarvolin.Engine.Animation;

/// <summary>A file of content/rigs, as it is written. See docs/rigs.md.</summary>
internal sealed class RigFile
{
    public string[] Include { get; init; } = [];
    public string Art { get; init; } = "";
    public float Scale { get; init; } = 1;
    public bool Mirror { get; init; }
    public float Mix { get; init; } = 0.1f;
    public BoneEntry[] Bones { get; init; } = [];
    public SlotEntry[] Slots { get; init; } = [];
    /// <summary>
    /// From skin name to attachment name to picture name.
    /// </summary>
    public Dictionary<string, Dictionary<string, string>> Skins { get; init; } = [];
    public Dictionary<string, AnimationEntry> Animations { get; init; } = [];

    public sealed record BoneEntry(string Name, string? Parent = null, Vector2 At = default);

    public sealed record SlotEntry(
        string Name, string Bone, string? Show = null, Vector2 At = default, Vector2? Scale = null, bool Flashes = true);

    /// <summary>
    /// Keys maps a property such as "arm.move" to the text that Timeline parses.
    /// </summary>
    public sealed record AnimationEntry(float Length, Dictionary<string, string>? Keys = null, RigEvent[]? Events = null);
}
