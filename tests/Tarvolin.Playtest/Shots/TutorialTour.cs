/*
 * Plays the tutorial from the first battle to its end, following its pointer and taking numbered
 * pictures on the way.
 */
namespace Tarvolin.Playtest;

internal sealed class TutorialTour : Tour
{
    private int _shots;

    protected override void Walk()
    {
        Player.Start();
        Next("first-battle");
        Player.TapWherePointed();
        Player.WaitForLevel();

        Player.PlayUntil(() => Player.All<TutorHint>().Count > 0);
        Next("collect");
        Player.PlayUntil(() => Player.IsGuided);
        Next("pour", after: 1.6f);
        Player.TapWherePointed();
        foreach (var name in (string[])["free-upgrade", "refresh"])
        {
            Player.PlayUntil(() => Player.IsDimmed);
            Next(name, after: 1.2f);
            Player.TapWherePointed();
        }

        do
        {
            Player.PlayRun();
            Player.TakeResult();
            // A battle is started here only if FollowTutorial returns false and the tutorial is
            // unfinished. The loop ends on the first turn that leaves the game outside the battle
            // scene.
            if (!Player.FollowTutorial(() => Next("home")) && !Player.HasFinishedTutorial)
                Player.StartBattle();
        }
        while (Player.Scene == SceneIndex.Battle);
        Next("finished");
    }

    /// <summary>
    /// The running number, as in 01-first-battle, keeps names apart when "home" is taken more than
    /// once.
    /// </summary>
    private void Next(string name, float after = 0.9f) => Shot($"{++_shots:00}-{name}", after);
}
