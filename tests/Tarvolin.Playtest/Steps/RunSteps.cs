namespace Tarvolin.Playtest;

/// <summary>How the scripted player behaves in a run.</summary>
public sealed record RunPlan
{
    /// <summary>Watches the advert for the revive, where it would otherwise give up.</summary>
    public bool Revives { get; init; }

    /// <summary>Watches the advert for all three upgrades when it is offered.</summary>
    public bool TakesAll { get; init; }

    /// <summary>Runs every frame, before the player acts.</summary>
    public Action? EachFrame { get; init; }
}

/// <param name="Seconds">How long a person would have sat through it.</param>
public sealed record RunResult(bool Won, int WavesCleared, double Seconds);

/// <summary>Plays a chapter through the pointer.</summary>
public static class RunSteps
{
    private const float LongestRun = 30 * 60;

    extension(ScriptedPlayer player)
    {
        public bool IsBoardWaiting =>
            Shared.Find<PuzzleLevelManager>()?.Level is { IsActive: true }
            && BallManager.Instance.HandAndCup is { BallsInCup: > 0, IsPouring: false };

        public bool IsChoosingUpgrade => Shared.Find<UpgradeUI>() is { IsChoosing: true };

        public bool IsOfferedRevive => Shared.Find<ReviveBox>() is { IsOpen: true };

        /// <summary>Goes to the chosen chapter without the home screen's help, and waits for its first wave.</summary>
        public ScriptedPlayer EnterBattle()
        {
            LoadSceneManager.Instance.LoadScene(SceneIndex.Battle);
            return player.WaitForLevel();
        }

        public ScriptedPlayer WaitForLevel()
        {
            player.WaitUntil(() => player.Scene == SceneIndex.Battle && BattleLevel.Instance.MaxWave > 0, "the level to start");
            return player;
        }

        /// <summary>Plays on until the result is shown, and leaves it on the screen.</summary>
        public RunResult PlayRun(RunPlan? plan = null)
        {
            var start = player.Elapsed;
            player.PlayUntil(() => LevelCompletePopup.IsOpen, plan);
            return new RunResult(LevelCompletePopup.Instance.IsWin, BattleLevel.Instance.CurrentWave, player.Elapsed - start);
        }

        public void PlayUntil(Func<bool> done, RunPlan? plan = null)
        {
            plan ??= new RunPlan();
            player.WaitUntil(() =>
            {
                plan.EachFrame?.Invoke();
                if (done())
                    return true;
                if (LevelCompletePopup.IsOpen)
                    throw new StallException($"The run ended early, in wave {BattleLevel.Instance.CurrentWave + 1}.");

                player.Act(plan);
                return false;
            }, "the run to get there", LongestRun);
        }

        /// <summary>Looks at the board for a moment, and pours above the most promising gates.</summary>
        public void Pour()
        {
            player.Wait(1.2f);
            var board = PuzzleLevelManager.Instance.Level!.Node;
            player.TapAt(Camera.Main!.WorldToScreen(new Vector2(RunSense.BestAim(board), board.Position.Y)));
        }

        /// <summary>Buys the best card within reach; a set with nothing good is refreshed while that is free.</summary>
        public void BuyUpgrade()
        {
            player.Wait(0.9f);
            if (player.IsDimmed)
                return;

            var panel = UpgradeUI.Instance;
            if (RunSense.Worth(BestCard().BaseUpgrade!) < RunSense.FairWorth && player.Texts(panel.BtnRefreshRect).Contains("Free"))
            {
                player.Tap(panel.BtnRefreshRect);
                player.Wait(0.9f);
            }

            player.Tap("Buy", BestCard().Node);

            UpgradeItemUI BestCard() =>
                player.All<UpgradeItemUI>().Where(card => card.CanBuy).MaxBy(card => RunSense.Worth(card.BaseUpgrade!))!;
        }

        /// <summary>Takes the result's rewards, and waits until they have been paid at home.</summary>
        public void TakeResult(bool doubled = false)
        {
            var result = player.SeePopup<LevelCompletePopup>();
            player.Tap(doubled ? "Reward" : "Continue", result.Node);
            if (doubled)
                player.WatchAd();
            player.WaitForScene(SceneIndex.Gameplay);
            player.WaitUntil(() => !result.IsAlive(), "the result to close");
        }

        public void LeaveRun()
        {
            player.Tap("pause");
            player.Tap("Leave chapter");
            player.Tap("Leave", player.SeePopup<NotifyPopup>().Node);
            player.WaitForScene(SceneIndex.Gameplay);
        }

        private void Act(RunPlan plan)
        {
            if (Shared.Find<HouseAdCard>() is { IsRunning: true })
                player.WatchAd();
            else if (player.IsDimmed)
                player.TapWherePointed();
            else if (player.IsOfferedRevive)
                player.Tap(plan.Revives ? "Revive" : "Give up");
            else if (player.IsChoosingUpgrade && plan.TakesAll && player.Texts(UpgradeUI.Instance.Node).Contains("Take all"))
                player.Tap("Take all");
            else if (player.IsChoosingUpgrade)
                player.BuyUpgrade();
            else if (player.IsBoardWaiting)
                player.Pour();
        }
    }
}
