using System.Reflection;

namespace Tarvolin.Tests.Core;

public sealed class LogTests
{
    // A debug build keeps the tuning notes for us; a release build leaves their calls out.
    [Fact]
    public void A_run_logs_the_games_own_lines_and_the_tuning_notes_only_in_a_debug_build()
    {
        var debugBuild = typeof(BattleLevel).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Debug";
        using var player = new ScriptedPlayer { FrameTime = 1f / 20 };
        List<LogLevel> levels = [];
        player.Start();
        player.Runtime.Log.Written += (level, _) => levels.Add(level);
        player.StartBattle();
        player.PlayUntil(() => BattleLevel.Instance.CurrentWave == 2);

        Assert.Contains(player.LogLines, line => line.StartsWith("Create singleton : ", StringComparison.Ordinal));
        Assert.Contains(player.LogLines, line => line.EndsWith(" not exist!", StringComparison.Ordinal));
        Assert.Equal(debugBuild, levels.Contains(LogLevel.Debug));
        Assert.Equal(debugBuild, player.LogLines.Any(line => line.StartsWith("Board odds", StringComparison.Ordinal) || line == "Player"));
    }
}
