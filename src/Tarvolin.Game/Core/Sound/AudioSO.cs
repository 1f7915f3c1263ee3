namespace Tarvolin.Game.Vorkit.Datas;

/// <summary>The clip table: which clip each sound key plays.</summary>
[Table(Path)]
public sealed class AudioSO
{
    public const string Path = "sounds";

    /// <summary>Played for a key that is not in the table.</summary>
    public required AudioClip DefaultClip { get; init; }

    public List<PairStruct<string, AudioClip>> TheList { get; init; } = [];

    /// <summary>A key that is listed twice keeps its later clip.</summary>
    public Dictionary<string, AudioClip> GenerateDict()
    {
        var clips = new Dictionary<string, AudioClip>();
        foreach (var (key, clip) in TheList)
            clips[key] = clip;
        return clips;
    }
}
