/*
 * Checks how start-up reads its options and that a data folder has one holder at a time.
 */
using Tarvolin.Desktop;

namespace Tarvolin.Tests.Desktop;

public sealed class StartUpTests
{
    [Fact]
    public void Options_are_read_in_any_order() =>
        Assert.Equal(new Options("my saves", Debug: true), Options.Parse("--debug", "--data-dir", "my saves"));

    /// <summary>
    /// Split at the space, the last row gives --data-dir the next option where its folder belongs.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --debug")]
    public void A_bad_command_line_is_refused(string line) => Assert.Throws<FormatException>(() => Options.Parse(line.Split(' ')));

    [Fact]
    public void Only_one_copy_has_a_data_folder_at_a_time()
    {
        using var game = new Sandbox();
        using (var first = FolderLock.TryTake(game.Folder))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(game.Folder));
        }

        // The first lock was disposed with its block, so the folder can be taken again.
        using var later = FolderLock.TryTake(game.Folder);
        Assert.NotNull(later);
    }
}
