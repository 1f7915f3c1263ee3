namespace Tarvolin.Tests.Mishaps;

/// <summary>A game played a little, its crates claimed and its saves secured, then killed: the folder, and what it holds.</summary>
internal static class PlayedSave
{
    private static readonly Lazy<(Snapshot Files, Dictionary<string, long> Held)> Played = new(Play);

    public static (Snapshot Files, Dictionary<string, long> Held) Value => Played.Value;

    private static (Snapshot, Dictionary<string, long>) Play()
    {
        using var player = new ScriptedPlayer { FrameTime = 1f / 20 }.WithRiches(chapter: 1).Start();
        player.GrowHero(HeroType.Hunter);
        player.ClaimCrates();
        player.WaitAtHome();
        player.SecureSaves();
        player.Start(kill: true);
        return (Snapshot.Of(player.Folder), Holdings.All());
    }
}
