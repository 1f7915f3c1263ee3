/*
 * Plays a scripted battle up to wave 2 and checks which lines reach the log. The expected tuning
 * notes depend on how the game's assembly was built, so the test holds in either configuration.
 */
using System.Reflection;

namespace Tarvolin.Tests.Core;

public sealed class LogTests
{
    // A debug build keeps the tuning notes for us; a release build leaves their calls out.
    [Fact]
    public void A_run_logs_the_games_own_lines_and_the_tuning_notes_only_in_a_debug_build()
    {
        // Read from the assembly that holds BattleLevel, since that one's configuration decides
        // whether the notes' calls were compiled in.
        var debugBuild = typeof(BattleLevel).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Debug";
        using var player = new ScriptedPlayer { FrameTime = 1f / 20 };
        List<(LogLevel Level, string Line)> written = [];
        player.Start();
        player.Runtime.Log.Written += (level, line) => written.Add((level, line));
        player.StartBattle();
        player.PlayUntil(() => BattleLevel.Instance.CurrentWave == 2);

        Assert.Contains(player.LogLines, line => line.StartsWith("Create singleton : ", StringComparison.Ordinal));
        Assert.Contains(player.LogLines, line => line.EndsWith(" not exist!", StringComparison.Ordinal));
        var notes = written.Where(entry => entry.Line.StartsWith("Board odds", StringComparison.Ordinal) || entry.Line == "Player").ToList();
        Assert.Equal(debugBuild, notes.Count > 0);
        // Passes on an empty list, as in a release build.
        Assert.All(notes, note => Assert.Equal(LogLevel.Debug, note.Level));
    }
}
