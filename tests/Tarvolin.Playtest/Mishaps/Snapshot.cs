namespace Tarvolin.Playtest;

/// <summary>The files of a data folder at one moment, without its logs.</summary>
public sealed record Snapshot(Dictionary<string, byte[]> Files)
{
    /// <summary>The game died with a save under way.</summary>
    public bool IsMidSave =>
        Files.Keys.Any(name => name == DataFolder.JournalFile || name.EndsWith(DataFolder.TemporaryEnding, StringComparison.Ordinal));

    public static Snapshot Of(string folder) => new(new DirectoryInfo(folder).GetFiles()
        .Where(file => file.Extension is not (".log" or ".jsonl"))
        .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName)));

    /// <summary>A game on a copy of the files, not started yet.</summary>
    public ScriptedPlayer Restore()
    {
        var player = new ScriptedPlayer { FrameTime = 1f / 20 };
        foreach (var (name, bytes) in Files)
            File.WriteAllBytes(Path.Combine(player.Folder, name), bytes);
        return player;
    }

    /// <summary>What the player has after starting the game on these files, all of which must load.</summary>
    public Dictionary<string, long> Reopen()
    {
        using var player = Restore().Start();
        player.WaitAtHome();
        return player.Warnings is [var warning, ..] ? throw new InvalidOperationException(warning) : Holdings.All();
    }
}
