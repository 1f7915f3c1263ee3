using Tarvolin.Desktop;

namespace Tarvolin.Tests.Desktop;

public sealed class StartUpTests
{
    [Fact]
    public void OptionsAreReadInAnyOrder() =>
        Assert.Equal(new Options("my saves", Debug: true), Options.Parse("--debug", "--data-dir", "my saves"));

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --debug")]
    public void ABadCommandLineIsRefused(string line) => Assert.Throws<FormatException>(() => Options.Parse(line.Split(' ')));

    [Fact]
    public void OnlyOneCopyHasADataFolderAtATime()
    {
        using var game = new Sandbox();
        using (var first = FolderLock.TryTake(game.Folder))
        {
            Assert.NotNull(first);
            Assert.Null(FolderLock.TryTake(game.Folder));
        }

        using var later = FolderLock.TryTake(game.Folder);
        Assert.NotNull(later);
    }
}
