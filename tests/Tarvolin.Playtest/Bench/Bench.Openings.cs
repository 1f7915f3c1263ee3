using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Playtest;

internal sealed partial class Bench
{
    private const float SettleSeconds = 0.5f;

    private readonly List<double> _openings = [], _scenes = [];

    private void OpenHomeScreens()
    {
        Note("the splash", window.Record(() =>
            player.WaitUntil(() => player.Runtime.Scenes.Loaded.Count > 1 || player.Scene == SceneIndex.Gameplay)).SkipLast(1));
        _scenes.Add(Note("the home scene", window.Record(() => player.Wait(1))));

        Popup("settings", () => player.Tap("settings"));
        Popup("chapters", () => player.Tap("Chapter card"));
        Popup("quests", () => player.OpenQuests());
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
        Open("heroes", () => player.OpenHeroes());
        Open("skills", () => player.OpenSkills(HeroType.Hunter));
        Open("talents", () => player.OpenTalents());
        player.OpenTab(EMainHomeButton.Battle);
    }

    private void OpenBattle() => _scenes.Add(Note("the battle scene", window.Record(() =>
    {
        player.StartBattle();
        player.Wait(1);
    })));

    private void OpenBoard() => Open("the first board", () => player.PlayUntil(() => player.IsBoardWaiting));

    private void OpenRunScreens()
    {
        Open("upgrades", () => player.PlayUntil(() => player.IsChoosingUpgrade));
        player.BuyUpgrade();
        player.PlayUntil(() => BattleLevel.Instance.PlayState == BattleLevel.EPlayState.Fight);
        Popup("the speed offer", () => player.Tap("Speed"));
        Open("the pause panel", () => player.Tap("pause"));
        Open("a question", () => player.Tap("Leave chapter"));
        player.Tap("Cancel");
        player.Tap("Resume");

        window.FastForward(framesPerPicture: 300, () =>
            player.PlayUntil(() => BattleLevel.Instance.CurrentWave == BattleLevel.Instance.MaxWave));
        Open("the result", () => player.SeePopup<LevelCompletePopup>());
        _scenes.Add(Note("the way home", window.Record(() => player.TakeResult())));
        Open("what greets the winner", player.DismissPopups);
    }

    private void ReportOpenings() => (_figures["open_max_ms"], _figures["scene_max_ms"]) = (_openings.Max(), _scenes.Max());

    private void Popup(string name, Action open)
    {
        Open(name, open);
        Close();
    }

    private void Close()
    {
        var popup = PopupManager.Instance.Shown[^1];
        player.Tap("close", popup.Node);
        player.Wait(0.2f);
    }

    private void Open(string name, Action open) => _openings.Add(Note(name, window.Record(() =>
    {
        open();
        player.Wait(SettleSeconds);
    })));

    private static double Note(string name, IEnumerable<FrameCost> frames)
    {
        var costs = frames.Select(frame => frame.Milliseconds).Order().ToList();
        Console.Error.WriteLine($"{name,-24} worst frame {costs[^1],6:0.0} ms, median {costs[costs.Count / 2],5:0.0} ms");
        return costs[^1];
    }
}
