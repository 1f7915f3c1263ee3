/*
 * Checks that the debug console is there only for a player created with debug on, that it grants
 * currency, and that its cheats work only inside a level.
 */
namespace Tarvolin.Tests.Services;

public sealed class DebugConsoleTests
{
    [Fact]
    public void Players_get_no_console()
    {
        using var player = new ScriptedPlayer().WithoutTutorial().Start();
        Assert.False(player.CanTap("bug"));
    }

    [Fact]
    public void A_tester_grants_the_typed_amount()
    {
        using var player = new ScriptedPlayer(debug: true).WithoutTutorial().Start();
        var before = CurrencyManager.GetCurrency(CurrencyType.HeroMedal);
        player.Tap("bug");
        // Gives the field the focus before the keys are typed. The sum must grow by 250 exactly,
        // so the closing return may not grant it as well.
        player.Tap("Hero medal");
        "250\r".ToList().ForEach(player.Runtime.Keyboard.Type);
        player.Tap("Add hero medal");
        Assert.Equal(before + 250, CurrencyManager.GetCurrency(CurrencyType.HeroMedal));
    }

    [Fact]
    public void The_cheats_open_in_a_level_and_do_nothing_at_home()
    {
        using var player = new ScriptedPlayer(debug: true).WithoutTutorial().Start();
        Choose("Open cheat");
        player.EnterBattle();
        // Choosing the cheats at home must not be remembered and take effect in the next battle.
        Assert.False(player.CanTap("Next wave"));
        Choose("Open cheat");
        Assert.True(player.CanTap("Next wave"));
        Choose("Close cheat");
        Assert.False(player.CanTap("Next wave"));

        // Closes the console after the choice, so that it does not cover the controls checked
        // next.
        void Choose(string option)
        {
            foreach (var control in (string[])["bug", option, "close"])
                player.Tap(control);
        }
    }
}
