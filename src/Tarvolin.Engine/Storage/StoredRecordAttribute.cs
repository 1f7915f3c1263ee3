namespace Tarvolin.Engine.Storage;

/// <summary>
/// Names a key of the preferences whose text is a record, so that a record that does not read whole makes the file damaged at its
/// reading, as a broken file is, rather than falling back to its default unseen.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true)]
/// <param name="record">The record, when it is not the type marked.</param>
public sealed class StoredRecordAttribute(string key, Type? record = null) : Attribute
{
    public string Key => key;

    public Type? Record => record;

    /// <summary>The key begins every key that holds one of the records so marked.</summary>
    public bool IsPrefix { get; init; }
}
