namespace Tarvolin.Playtest;

/// <summary>Gets back to the home screen from wherever the game is, knowing only what the usual ways out are called.</summary>
public static class WayHome
{
    private const float Patience = 120;

    private static readonly string[] WaysOut =
        ["Leave", "Leave chapter", "Give up", "Tap to continue", "Continue", "Cancel", "close", "OK", "Back", "back", "pause"];

    extension(ScriptedPlayer player)
    {
        /// <summary>The game runs, and a battle can be started.</summary>
        public bool IsHome =>
            player.Scene == SceneIndex.Gameplay && Time.Scale == 1 && PopupManager.Instance.Shown.Count == 0 && player.CanTap("BATTLE");

        /// <summary>Goes home, and stays there for as long as a reward can take to arrive.</summary>
        public void WaitAtHome()
        {
            do
            {
                player.FindWayHome();
                player.Wait(2);
            }
            while (!player.IsHome);
        }

        public void FindWayHome() => player.FindWayTo(() => player.IsHome);

        /// <summary>Heads for home, but stops short of it once the condition holds.</summary>
        public void FindWayTo(Func<bool> isThere)
        {
            var chance = new Rng(player.Seed);
            for (var deadline = player.Elapsed + Patience; !isThere(); player.Wait(0.5f))
            {
                if (player.Elapsed > deadline)
                    throw new StallException($"There is no way home (time scale {Time.Scale}).");

                // With no way out in sight the tutorial is leading, or a box is open that any tap closes.
                var controls = player.Controls();
                var battleTab = Shared.Find<MainHomeUI>()?.GetMainHomeButton(MainHomeButton.EMainHomeButton.Battle);
                var next = WaysOut.SelectMany(name => controls.Where(control => ScriptedPlayer.IsCalled(control, name))).FirstOrDefault()
                    ?? controls.Find(control => battleTab is { IsSelected: false } && control.FindAbove<MainHomeButton>() == battleTab)
                    ?? (controls.Count > 0 && chance.Value() < 0.5f ? chance.Pick(controls) : null);
                player.TapAt((next is null ? null : ScriptedPlayer.FindSpot(next)) ?? Screen.Rect.Centre);
            }
        }
    }
}
