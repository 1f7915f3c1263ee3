/*
 * Walks the scripted player through the game's screens and notes the slowest frame of each
 * opening. Sit calls the methods in playing order, and each relies on the screen or battle state
 * that the one before left behind. Scene changes and openings go into separate lists, from which
 * ReportOpenings takes the two maxima at the end.
 */
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Playtest;

internal sealed partial class Bench
{
    private const float OpeningSeconds = 0.5f;
    private const int WorstShown = 3;

    private readonly List<double> _openings = [], _scenes = [];

    private void OpenHomeScreens()
    {
        var splash = window.Record(() => player.WaitUntil(() => player.Scene != SceneIndex.Loading));
        // The last frame recorded is the one in which the scene changed, so it counts towards the
        // home scene. Of 40 frames, 39 are the splash's. At least two are needed, as Note can't
        // take an empty list.
        _figures["splash_max_ms"] = Note("the splash", splash[..^1], WorstShown);
        _scenes.Add(Note("the home scene", [splash[^1], .. window.Record(() => player.Wait(1))], WorstShown));

        Popup("settings", () => player.Tap("settings"));
        Popup("chapters", () => player.Tap("Chapter card"));
        Popup("quests", () => player.OpenQuests());
        // Stays open because the offer is tapped on it; the Close below then shuts the pass
        // itself.
        Open("the pass", () => player.OpenPass());
        Popup("the pass offer", () => player.TapPassReward(0, BATTLE_PASS_TYPE.GOLD));
        Close();
        Popup("blessings", () => player.OpenBlessing());
        Popup("the starter pack", () => player.Tap("Starter"));
        Popup("the gear pack", () => player.Tap("Gear"));
        Popup("the hero pack", () => player.Tap("Hero"));

        Open("the shop", player.OpenShop);
        Open("a chest", () => player.TapInShop("Epic Chest", "Open"));
        Open("rewards", player.DismissPopups);
        Open("the store", () => player.TapInShop("Rare Hero Pack", "Buy"));
        Open("a new hero", player.ConfirmPurchase);
        player.DismissPopups();

        Open("equipment", () => player.OpenEquipment());
        Popup("an item", () => player.OpenItem(EquipmentTab.Instance.Items.First()));
        Open("merging", () => player.Tap("Merge items"));
        player.Tap("Back");
        Open("heroes", () => player.OpenHeroes());
        Open("skills", () => player.OpenSkills(HeroType.Hunter));
        Open("talents", () => player.OpenTalents());
        // Ends on the battle tab, where Sit goes on to measure the home screen at rest.
        player.OpenTab(EMainHomeButton.Battle);
    }

    private void OpenBattle() => _scenes.Add(Note("the battle scene", window.Record(() =>
    {
        player.StartBattle();
        player.Wait(1);
    }), WorstShown));

    private void OpenBoard()
    {
        HurryUntil(() => BattleLevel.Instance.CurrentWave > 0);
        // The play leading up to the board is recorded too, so its frames can also set the worst.
        Open("the first board", () => player.PlayUntil(() => player.IsBoardWaiting));
    }

    private void OpenRunScreens()
    {
        Open("upgrades", () => player.PlayUntil(() => player.IsChoosingUpgrade));
        player.BuyUpgrade();
        HurryUntil(() => BattleLevel.Instance.PlayState == BattleLevel.EPlayState.Fight);
        Popup("the speed offer", () => player.Tap("Speed"));
        Open("the pause panel", () => player.Tap("pause"));
        Open("a question", () => player.Tap("Leave chapter"));
        player.Tap("Cancel");
        player.Tap("Resume");

        HurryUntil(() => BattleLevel.Instance.CurrentWave == BattleLevel.Instance.MaxWave);
        Open("the result", () => player.SeePopup<LevelCompletePopup>());
        _scenes.Add(Note("the way home", window.Record(() => player.TakeResult()), WorstShown));
        Open("what greets the winner", player.DismissPopups);
    }

    /// <summary>
    /// Max throws on an empty list, so this has to follow the openings and scenes.
    /// </summary>
    private void ReportOpenings() => (_figures["open_max_ms"], _figures["scene_max_ms"]) = (_openings.Max(), _scenes.Max());

    /// <summary>
    /// Gets through play that is only a way to the next screen; nothing here is recorded, so it
    /// adds to no figure.
    /// </summary>
    private void HurryUntil(Func<bool> done) => window.FastForward(FramesPerPicture, () => player.PlayUntil(done));

    private void Popup(string name, Action open)
    {
        Open(name, open);
        Close();
    }

    private void Close()
    {
        // Takes the popup shown last and looks for the close button under its node only, so that
        // one beneath it isn't tapped. It throws if none is shown. The closing and its wait fall
        // outside the recording.
        var popup = PopupManager.Instance.Shown[^1];
        player.Tap("close", popup.Node);
        player.Wait(0.2f);
    }

    /// <summary>
    /// The recording covers the action and the half second after it, so that work done while the
    /// screen appears counts as well.
    /// </summary>
    private void Open(string name, Action open) => _openings.Add(Note(name, window.Record(() =>
    {
        open();
        player.Wait(OpeningSeconds);
    })));

    /// <param name="shown">How many of the worst frames to list, each with what it spent its time on.</param>
    private static double Note(string name, List<FrameCost> frames, int shown = 0)
    {
        // Percentile 100 picks the slowest frame. The median index rounds down: of four frames, 3
        // * 50 / 100 gives 1, the second fastest.
        var worst = Percentile(frames, 100);
        Console.Error.WriteLine($"{name,-24} worst frame {worst,6:0.0} ms, median {Percentile(frames, 50),5:0.0} ms");
        // Frames are numbered before sorting, so the index printed is the place in the recording,
        // from 0.
        foreach (var (frame, index) in frames.Select((frame, index) => (frame, index)).OrderByDescending(pair => pair.frame.Milliseconds).Take(shown))
            Console.Error.WriteLine($"    frame {index,3} of {frames.Count}: {frame}");
        return worst;
    }
}
