namespace Tarvolin.Engine.Storage;

/// <summary>The checked files' texts as one generation holds them.</summary>
internal sealed record Generation(long Number, IReadOnlyDictionary<string, string> Texts);
