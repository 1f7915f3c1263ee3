namespace Tarvolin.Tests.Services;

public sealed class DebugConsoleTests
{
    [Fact]
    public void PlayersGetNoConsole()
    {
        using var player = new ScriptedPlayer().WithoutTutorial().Start();
        Assert.False(player.CanTap("bug"));
    }

    [Fact]
    public void ATesterGrantsTheTypedAmount()
    {
        using var player = new ScriptedPlayer(debug: true).WithoutTutorial().Start();
        var before = CurrencyManager.GetCurrency(CurrencyType.HeroMedal);
        player.Tap("bug");
        player.Tap("Hero medal");
        "250\r".ToList().ForEach(player.Runtime.Keyboard.Type);
        player.Tap("Add hero medal");
        Assert.Equal(before + 250, CurrencyManager.GetCurrency(CurrencyType.HeroMedal));
    }
}
