/*
 * Checks that messages handed over from other threads wait until the game's next step, which
 * writes them to the log on its own thread.
 */
using Tarvolin.Desktop;

namespace Tarvolin.Tests.Desktop;

public sealed class WarmUpTests
{
    // The warm-up works on other threads while the game plays, and the game never waits for it: its log is the only trace.
    [Fact]
    public async Task A_failed_warm_up_and_what_its_rehearsal_warns_of_reach_the_games_log_on_the_games_thread()
    {
        using var game = new Runtime(new RuntimeOptions { DataFolder = null, Content = TarvolinGame.Content });
        List<(LogLevel Level, string Line, int Thread)> log = [];
        game.Log.Written += (level, line) => log.Add((level, line, Environment.CurrentManagedThreadId));

        // Task.Run makes these calls from a pool thread; the Info line is dropped, as the three
        // levels expected below show.
        await Task.Run(() =>
        {
            WarmUp.Forward(game.Log, LogLevel.Info, "read a table");
            WarmUp.Forward(game.Log, LogLevel.Warning, "a picture is missing");
            WarmUp.Forward(game.Log, LogLevel.Error, "the splash had not started its managers");
        });
        // Reported takes in the task's exception rather than rethrowing it, so this await
        // completes and the failure becomes the third entry.
        await WarmUp.Reported(Task.Run(() => throw new InvalidDataException("a broken rig")), game.Log);
        Assert.Empty(log);

        var gamesThread = Environment.CurrentManagedThreadId;
        game.Step(0.1f);
        Assert.Equal([LogLevel.Warning, LogLevel.Error, LogLevel.Error], log.Select(entry => entry.Level));
        Assert.Equal("The warm-up's rehearsal: a picture is missing", log[0].Line);
        Assert.StartsWith("The warm-up failed: System.IO.InvalidDataException: a broken rig", log[2].Line, StringComparison.Ordinal);
        Assert.All(log, entry => Assert.Equal(gamesThread, entry.Thread));
    }
}
