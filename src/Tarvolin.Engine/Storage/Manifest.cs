using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tarvolin.Engine.Storage;

/// <summary>
/// What one generation of the saved files holds: each file's length and the SHA-256 of its bytes, under the generation's number.
/// A file is whole when its bytes match, whatever they say. The last line is the sum of the lines before it, so that a manifest
/// that is itself damaged is known.
/// </summary>
/// <remarks>
/// A line a file: <c>generation 12</c>, then <c>NAME LENGTH SHA256</c> for each file, then <c>sum SHA256</c>.
/// </remarks>
public sealed class Manifest
{
    public const string FileName = "manifest";

    private const string GenerationWord = "generation";
    private const string SumWord = "sum";

    private readonly Dictionary<string, Entry> _files;

    private Manifest(long generation, Dictionary<string, Entry> files) => (Generation, _files) = (generation, files);

    public long Generation { get; }

    public IEnumerable<string> Names => _files.Keys;

    /// <summary>Hashes the texts as UTF-8, as they are written.</summary>
    public static Manifest Of(long generation, IReadOnlyDictionary<string, string> texts) =>
        new(generation, texts.ToDictionary(file => file.Key, file => Entry.Of(Encoding.UTF8.GetBytes(file.Value))));

    /// <summary>Null unless the text is a manifest whose sum holds.</summary>
    public static Manifest? TryRead(string? text)
    {
        var last = text is { Length: > 1 } ? text.LastIndexOf('\n', text.Length - 2) : -1;
        if (text is null || last < 0)
            return null;

        var body = text[..(last + 1)];
        if (text[(last + 1)..].TrimEnd('\n').Split(' ') is not [SumWord, var sum] || sum != Hash(Encoding.UTF8.GetBytes(body)))
            return null;

        var lines = body.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines is not [var first, ..] || first.Split(' ') is not [GenerationWord, var number]
            || !long.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var generation))
            return null;

        Dictionary<string, Entry> files = [];
        foreach (var line in lines.Skip(1))
        {
            if (line.Split(' ') is not [var name, var length, var hash]
                || !long.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes) || !files.TryAdd(name, new(bytes, hash)))
                return null;
        }

        return new(generation, files);
    }

    public bool Lists(string name) => _files.ContainsKey(name);

    /// <summary>Whether the bytes are the file as this generation holds it.</summary>
    public bool Matches(string name, byte[] bytes) =>
        _files.TryGetValue(name, out var entry) && entry.Length == bytes.Length && entry.Hash == Hash(bytes);

    public string Text()
    {
        var body = new StringBuilder($"{GenerationWord} {Generation}\n");
        foreach (var (name, entry) in _files.OrderBy(file => file.Key, StringComparer.Ordinal))
            body.Append(CultureInfo.InvariantCulture, $"{name} {entry.Length} {entry.Hash}\n");
        return $"{body}{SumWord} {Hash(Encoding.UTF8.GetBytes(body.ToString()))}\n";
    }

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    private readonly record struct Entry(long Length, string Hash)
    {
        public static Entry Of(byte[] bytes) => new(bytes.Length, Manifest.Hash(bytes));
    }
}
