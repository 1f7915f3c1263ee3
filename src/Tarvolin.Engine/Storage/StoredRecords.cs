namespace Tarvolin.Engine.Storage;

/// <summary>The records that the code keeps in the preferences, by their keys, as it marks them with <see cref="StoredRecordAttribute"/>.</summary>
public sealed class StoredRecords
{
    private readonly Dictionary<string, List<Type>> _keys = [];
    private readonly List<(string Prefix, Type Record)> _families = [];

    internal void Add(StoredRecordAttribute stored, Type marked)
    {
        var record = stored.Record ?? marked;
        if (stored.IsPrefix)
            _families.Add((stored.Key, record));
        else if (_keys.TryGetValue(stored.Key, out var records))
            records.Add(record);
        else
            _keys.Add(stored.Key, [record]);
    }

    /// <summary>Whether the key holds a record, and if so whether the text reads whole as one of those it may hold.</summary>
    public bool IsWhole(string key, string text)
    {
        var records = _keys.GetValueOrDefault(key) ?? [];
        var family = _families.Where(member => key.StartsWith(member.Prefix, StringComparison.Ordinal)).Select(member => member.Record);
        var kinds = records.Concat(family).ToList();
        return kinds.Count == 0 || kinds.Exists(kind => Json.Reads(text, kind));
    }
}
