/*
 * Plays the rehearsal on the real content and checks its log and the files it leaves.
 */
namespace Tarvolin.Tests.Core;

public sealed class RehearsalTests
{
    [Fact]
    public void The_rehearsal_reaches_a_board_without_an_error_or_a_file()
    {
        List<(LogLevel Level, string Line)> log = [];
        Rehearsal.Play(TarvolinGame.Content, (level, line) => log.Add((level, line)));

        Assert.DoesNotContain(log, entry => entry.Level >= LogLevel.Warning);
        Assert.Contains(log, entry => entry.Line.StartsWith(ResourcesLoadManager.PUZZLE_LEVEL, StringComparison.Ordinal));
        // Bare names are looked up in the current directory.
        Assert.DoesNotContain([Log.FileName, EventJournal.FileName, "prefs.json"], File.Exists);
    }
}
