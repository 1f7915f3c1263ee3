/*
 * Loads a rig by name and answers the lookups made while it plays. Load goes through the content
 * cache to Open, which supplies the file texts to Parse, and RigBuilder does the building there;
 * the JSON converter is given Load as well. Each Rig copies the rest pose into a pose of its own
 * and only reads the arrays here, so they must stay unwritten after construction.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvolin.Engine.Animation;

/// <summary>The unchanging part of a rig, shared by everything that shows it: bones, slots, skins and animations.</summary>
[JsonConverter(typeof(Converter))]
public sealed class RigData
{
    public const string DefaultSkin = "default";

    private readonly Dictionary<string, RigClip> _clips;
    private readonly Dictionary<string, Sprite?[]> _skins;

    internal RigData(
        string name, PoseLayout layout, float[] restPose, Bone[] bones, Slot[] slots,
        Dictionary<string, RigClip> clips, Dictionary<string, Sprite?[]> skins)
    {
        (Name, Layout, RestPose, Bones, Slots) = (name, layout, restPose, bones, slots);
        (_clips, _skins) = (clips, skins);
    }

    public string Name { get; }
    public IReadOnlyCollection<string> AnimationNames => _clips.Keys;
    public IReadOnlyCollection<string> SkinNames => _skins.Keys;

    internal PoseLayout Layout { get; }
    internal float[] RestPose { get; }
    internal Bone[] Bones { get; }
    internal Slot[] Slots { get; }
    /// <summary>
    /// Multiplied into bones without a parent, and through them into all their descendants.
    /// </summary>
    internal Matrix3x2 Root { get; init; }
    internal float DefaultMix { get; init; }

    /// <summary>The rig <c>content/rigs/NAME.json</c>.</summary>
    public static RigData Load(string name) => Runtime.Current.Content.Cached(name, Open);

    /// <summary>A rig from texts that <paramref name="read"/> gives by name: its own and those it includes.</summary>
    public static RigData Parse(string name, Func<string, string> read)
    {
        try
        {
            return new RigBuilder(name, file => Json.ReadTable<RigFile>(read(file))).Build();
        }
        catch (Exception exception) when (exception is JsonException or FormatException or ContentException or IOException)
        {
            // A fault in an included file is also reported under the name of the rig being parsed.
            // Exceptions of other kinds pass through unwrapped.
            throw new ContentException($"rigs/{name}.json: {exception.Message}", exception);
        }
    }

    public override string ToString() => Name;

    /// <summary>
    /// An unknown name gives null here, whereas Skin throws for one.
    /// </summary>
    public RigClip? FindAnimation(string? name) => name is null ? null : _clips.GetValueOrDefault(name);

    public bool HasBone(string name) => IndexOfBone(name) >= 0;

    /// <summary>
    /// Hands out the stored array itself, which all rigs wearing this skin share.
    /// </summary>
    internal Sprite?[] Skin(string name) =>
        _skins.GetValueOrDefault(name) ?? throw new ArgumentException($"Rig '{Name}' has no skin '{name}'.");

    internal int IndexOfBone(string name)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].Name == name)
                return i;
        }
        // Rig tests for -1 before it indexes, and HasBone is built on it.
        return -1;
    }

    private static RigData Open(ContentLibrary content, string name) =>
        Parse(name, file => File.ReadAllText(content.PathOf($"rigs/{file}.json")));

    /// <summary>
    /// Parent is -1 for a bone that hangs on the root, and otherwise lower than the bone's own
    /// index. Scale and turn work about Pivot.
    /// </summary>
    internal readonly record struct Bone(string Name, int Parent, Vector2 Pivot);

    internal readonly record struct Slot(int Bone, Matrix3x2 Placement, bool Flashes);

    private sealed class Converter() : TextConverter<RigData>(Load);
}
