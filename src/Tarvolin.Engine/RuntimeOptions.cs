namespace Tarvolin.Engine;

public sealed record RuntimeOptions
{
    /// <summary>Null for a runtime that leaves nothing on the disk.</summary>
    public required string? DataFolder { get; init; }

    public required ContentLibrary Content { get; init; }

    public int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Whether the testers' tools are offered.</summary>
    public bool Debug { get; init; }
}
