namespace Tarvolin.Engine.Storage;

/// <summary>A checked file that was found damaged at its reading.</summary>
/// <param name="IsRestored">Its last whole version was read; otherwise its record started afresh.</param>
public readonly record struct DamagedFile(string Name, bool IsRestored);
