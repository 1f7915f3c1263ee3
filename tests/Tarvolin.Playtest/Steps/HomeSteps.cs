namespace Tarvolin.Playtest;

public static class HomeSteps
{
    /// <summary>Opens a tab of the home screen, unless it is open already.</summary>
    public static void OpenTab(this ScriptedPlayer player, MainHomeButton.EMainHomeButton tab)
    {
        var button = MainHomeUI.Instance.GetMainHomeButton(tab)!;
        if (button.IsSelected)
            return;

        player.Tap(button);
        player.Wait(0.4f);
    }
}
