using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Playtest;

/// <summary>Follows the tutorial as a newcomer does: by tapping where its hand or arrow points, knowing nothing of its steps.</summary>
public static class TutorialSteps
{
    private const float ReadingSeconds = 0.5f;
    private const float QuietSeconds = 2;
    private const int ArrowReach = 280;

    extension(ScriptedPlayer player)
    {
        public bool HasFinishedTutorial => DataManager.TutorialStep >= Resources.Require<TutorialData>(TutorialData.Path).Steps.Length;

        public bool IsDimmed => Shared.Find<TutorialManager>() is { IsHighlighting: true };

        public bool IsGuided => player.IsDimmed || (TutorialManager.Exists() && player.All<TutorPointer>().Count > 0);

        public bool IsShownNotice =>
            player.Scene == SceneIndex.Gameplay && player.CanTap("Tap to continue", player.See<TabUnlockedBox>().Node);

        /// <summary>Waits for a hand or an arrow, and taps the control in its line.</summary>
        public void TapWherePointed()
        {
            var pointer = player.See<TutorPointer>(found => found.Mark.IsActive);
            player.Wait(ReadingSeconds);
            var mark = pointer.Mark;
            var reach = pointer is TutorArrow ? ArrowReach : 0;
            var spots = Enumerable.Range(0, reach / 20 + 1).Select(step => mark.ToWorld(new(0, -20 * step))).Where(TakesTap).ToList();
            if (spots.Count == 0)
                throw new StallException($"The tutorial points at nothing that can be tapped, at {mark.Position}.");

            // The middle of what it points at, as a press near an edge slips off a button that sinks in.
            var spot = spots[spots.Count / 2];
            player.TapAt(spot);

            // Guidance that was followed ends or moves on; a talent's takes half a second to.
            player.WaitUntil(() => !pointer.IsAlive(), $"the guidance on {pointer.Target?.Path} to move on after a tap at {spot}", seconds: 3);

            bool TakesTap(Vector2 spot) =>
                EventSystem.HitTest(spot) is { } hit ? hit.FindAbove<Button>() is { Interactable: true } : pointer is TutorBoardHand;
        }

        /// <summary>
        /// At home: closes popups and notices, follows every pointer and goes back to the battle tab, until all is quiet. True when the
        /// tutorial has sent the player into a battle, whose level has then started.
        /// </summary>
        /// <param name="beforeTap">Runs before each notice or pointer is answered.</param>
        /// <param name="dismissNotice">Answers a notice, in place of a tap and a wait for its icon to land.</param>
        public bool FollowTutorial(Action? beforeTap = null, Action? dismissNotice = null)
        {
            var quietSince = player.Elapsed;
            player.WaitUntil(IsOver, "the tutorial to let go", seconds: 120);
            if (player.Scene == SceneIndex.Gameplay)
                return false;

            player.WaitForLevel();
            return true;

            bool IsOver()
            {
                if (player.Scene == SceneIndex.Battle || (!TutorialManager.Exists() && PopupManager.Instance.Shown.Count == 0))
                    return true;
                if (player.AnswerHome(beforeTap, dismissNotice ?? player.DismissNotice))
                    quietSince = player.Elapsed;
                return player.Elapsed - quietSince > QuietSeconds;
            }
        }

        /// <summary>False when nothing is going on.</summary>
        private bool AnswerHome(Action? beforeTap, Action dismissNotice)
        {
            if (LoadSceneManager.Instance.IsSwitching)
                return true;

            if (PopupManager.Instance.Shown is [.., not EquipmentStatsPopup])
            {
                player.DismissPopups();
            }
            else if (player.IsShownNotice)
            {
                beforeTap?.Invoke();
                dismissNotice();
            }
            else if (player.IsGuided)
            {
                beforeTap?.Invoke();
                player.TapWherePointed();
            }
            else if (Shared.Find<TutorialManager>() is not { IsScreenFree: false })
            {
                if (MainHomeUI.Instance.GetMainHomeButton(EMainHomeButton.Battle)!.IsSelected)
                    return false;

                player.OpenTab(EMainHomeButton.Battle);
            }

            return true;
        }
    }
}
