namespace Tarvolin.Tests.Core;

public sealed class LogTests
{
    [Fact]
    public void A_release_run_logs_the_games_own_lines_and_none_of_the_tuning_notes()
    {
        using var player = new ScriptedPlayer { FrameTime = 1f / 20 };
        List<LogLevel> levels = [];
        player.Start();
        player.Runtime.Log.Written += (level, _) => levels.Add(level);
        player.StartBattle();
        player.PlayUntil(() => BattleLevel.Instance.CurrentWave == 2);

        Assert.Contains(player.LogLines, line => line.StartsWith("Create singleton : ", StringComparison.Ordinal));
        Assert.Contains(player.LogLines, line => line.EndsWith(" not exist!", StringComparison.Ordinal));
        Assert.DoesNotContain(LogLevel.Debug, levels);
        Assert.DoesNotContain(player.LogLines, line => line.StartsWith("Board odds") || line.StartsWith("Jump factor") || line == "Player");
    }
}
