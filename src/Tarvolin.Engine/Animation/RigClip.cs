namespace Tarvolin.Engine.Animation;

/// <summary>A moment in an animation that gameplay listens for, <paramref name="At"/> seconds from its start.</summary>
public readonly record struct RigEvent(float At, string Name, float Float = 0, int Int = 0);

/// <summary>One named animation of a rig.</summary>
public sealed class RigClip
{
    private readonly Timeline[] _timelines;

    internal RigClip(string name, float length, Timeline[] timelines, IEnumerable<RigEvent> events)
    {
        Name = name;
        Length = length;
        Events = [.. events.OrderBy(e => e.At)];
        _timelines = timelines;
    }

    /// <summary>Keys nothing, so mixing to it uncovers the tracks below.</summary>
    internal static RigClip Empty { get; } = new("", 0, [], []);

    public string Name { get; }
    public float Length { get; }
    public IReadOnlyList<RigEvent> Events { get; }

    internal void Apply(float time, Span<float> pose)
    {
        foreach (var timeline in _timelines)
            timeline.Apply(time, pose);
    }
}
