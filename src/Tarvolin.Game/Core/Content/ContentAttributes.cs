namespace Tarvolin.Game.Core;

/// <summary>
/// Names the files of <c>content/data</c> that hold this class: one path, or all that start with what stands before a "*".
/// The content test loads each of them, and fails on a file that no class claims.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TableAttribute(string path) : Attribute
{
    public bool Claims(string name) => path.EndsWith('*') ? name.StartsWith(path[..^1], StringComparison.Ordinal) : name == path;
}

/// <summary>Marks a table's text, or list of texts, as the name of other content. The content test checks that it exists.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public abstract class ContentReferenceAttribute : Attribute;

/// <summary>A key of the clip table.</summary>
public sealed class SoundKeyAttribute : ContentReferenceAttribute;

public sealed class RigNameAttribute : ContentReferenceAttribute;

/// <summary>An animation of the rig that this record, or the nearest record around it, names.</summary>
public sealed class AnimationNameAttribute : ContentReferenceAttribute;

/// <summary>A skin of the rig that this record, or the nearest record around it, names.</summary>
public sealed class SkinNameAttribute : ContentReferenceAttribute;
