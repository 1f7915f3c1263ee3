/*
 * Plays two battles and stops at set points to take pictures. In the first, ChooseUpgrades and
 * LookAtTheRun each halt the run at a phase of the battle, and PlayRun then carries it to its
 * result. LoseLateInAChapter writes a checkpoint in a later chapter and plays on from there until
 * the run is lost. PlayUntil ties the pictures to the state of the battle and not to a fixed time,
 * and the helpers rely on being called in this order.
 */
namespace Tarvolin.Playtest;

/// <summary>A won chapter and a lost one, with everything that opens on the way.</summary>
internal sealed class LevelTour : Tour
{
    protected override void Walk()
    {
        Player.WithoutTutorial().Start().StartBattle();
        Shot("fight", after: 6);
        Player.Tap("Speed");
        Shot("speed-offer");
        Player.Tap("Buy");
        Player.ConfirmPurchase();

        Player.PlayUntil(() => Player.IsBoardWaiting);
        Shot("board-waiting", after: 1.2f);
        Player.TapAt(new Vector2(40, Screen.Height / 2f));
        Shot("board", after: 1);
        ChooseUpgrades();
        LookAtTheRun();

        Player.PlayRun(new RunPlan { Revives = true });
        Shot("first-result", after: 2);
        Player.TakeResult();
        Player.DismissPopups();
        LoseLateInAChapter();
    }

    private void ChooseUpgrades()
    {
        Player.PlayUntil(() => Player.IsChoosingUpgrade);
        Shot("upgrades", after: 1.2f);
        // With 30 balls the refresh is too dear, which is what the next picture shows. The 1500
        // set afterwards put the purchase at the end of this method within reach.
        BattleLevel.Instance.SetBall(30);
        Player.Tap(UpgradeUI.Instance.BtnRefreshRect);
        Shot("upgrades-too-dear", after: 1.2f);
        BattleLevel.Instance.SetBall(1500);
        Player.Tap("Advert refresh");
        Player.WatchAd();
        UpgradeUI.Instance.EnableGetAll(true);
        Shot("upgrades-refreshed", after: 1.2f);
        // Pages through the whole catalogue, UPGRADE_COUNT cards at a time. The last page holds
        // fewer if the cards don't divide evenly.
        foreach (var (page, cards) in UpgradeCatalogue.Instance.Cards.Values.Chunk(UpgradeManager.UPGRADE_COUNT).Index())
        {
            UpgradeUI.Instance.SetUpgrades(cards);
            Shot($"cards-{page + 1}", after: 1);
        }
        // The pages above replaced the cards on offer, so the offer is refreshed before one is
        // bought.
        UpgradeManager.Instance.RefreshUpgrades();
        Player.BuyUpgrade();
        Shot("upgrade-bought", after: 0.15f);
        Shot("upgrade-given", after: 0.4f);
    }

    private void LookAtTheRun()
    {
        // Two waits are needed: the first pins the wave and the second its phase. Waiting for the
        // fight alone could be met by an earlier wave.
        Player.PlayUntil(() => BattleLevel.Instance is { CurrentWave: 5, PlayState: BattleLevel.EPlayState.Puzzle });
        Player.PlayUntil(() => BattleLevel.Instance.PlayState == BattleLevel.EPlayState.Fight);
        Player.Tap("Owned upgrade");
        Shot("owned-upgrade");
        Player.Tap("pause");
        Shot("pause");
        Player.Tap("Leave chapter");
        Shot("leave");
        Player.Tap("Cancel");
        Player.Tap("Resume");
        LevelUI.Instance.OpenCheat();
        Shot("cheats", after: 0);
        LevelUI.Instance.CloseCheat();
    }

    private void LoseLateInAChapter()
    {
        DataManager.ChosenLevel = DataManager.Level = 12;
        var checkpoint = ChapterSavedSessionManager.Instance;
        // The checkpoint and its upgrades must be written before the battle is entered, as the run
        // is to start from them.
        CheckpointSteps.SavedAt(12, 12);
        foreach (var card in UpgradeCatalogue.Instance.Cards.Values.Take(8))
            checkpoint.AddBaseUpgradeData(card.BaseUpgrade);
        checkpoint.AddBaseUpgradeData(new UpgradeStartBalls());
        Player.EnterBattle();
        Shot("crowd", after: 2.6f);
        Player.PlayUntil(() => Player.IsOfferedRevive);
        Shot("revive", after: 1.5f);
        // No plan with Revives is passed here, unlike in the first run, and this run is to end in
        // a loss.
        Player.PlayRun();
        Shot("lost", after: 2.5f);
    }
}
