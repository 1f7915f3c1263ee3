/*
 * Checks that a player who keeps tapping where the battle button lies, during or just after a
 * notice, still gets the lesson that follows. One test plays the whole tutorial through
 * PlayTutorial, which calls back into the test before taps and at notices; the other begins with a
 * lesson already due and taps from launch onwards. Both judge by DataManager.TutorialStep, which
 * moves past a step as soon as it starts, so the step on show is the counter minus one.
 */
namespace Tarvolin.Tests.Screens;

/// <summary>Tapping on through a celebration is the commonest habit there is: it must not cost the lesson that comes after it.</summary>
public sealed class ImpatienceTests : IDisposable
{
    private const int MostRuns = 6;
    private const float TappingSeconds = 1.5f;
    private const float TapGap = 0.1f;

    private readonly ScriptedPlayer _player = new();

    private static BaseTutorialStep[] Steps => Resources.Require<TutorialData>(TutorialData.Path).Steps;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void Tapping_battle_after_every_notice_skips_no_lesson(float delay)
    {
        var taught = new HashSet<int>();
        _player.Start();

        PlayTutorial(beforeTap: NoteLesson, dismissNotice: TapOnThrough);

        // The sets must match exactly, so a noted step that is not a lesson fails the test just as
        // a missing lesson does.
        Assert.Equal(LessonSteps.ToHashSet(), taught);
        Assert.Equal(Steps.Length, DataManager.TutorialStep);

        void NoteLesson()
        {
            if (_player.IsDimmed && !_player.IsShownNotice)
                taught.Add(DataManager.TutorialStep - 1);
        }

        // Where BATTLE is, on and on, from a moment after the notice closes, whatever lies there by then.
        void TapOnThrough()
        {
            // Measured before the notice closes, so the taps keep landing on one spot even if the
            // tab moves or goes away.
            var battle = BattleTab.Instance.ButtonBattleRect.Bounds.Centre;
            _player.Tap("Tap to continue", _player.See<TabUnlockedBox>().Node);
            var closedAt = _player.Elapsed;
            _player.Wait(delay);
            // The delay counts towards the 1.5 seconds: after 0.7 there is 0.8 left, room for
            // about eight taps. Leaving the home scene ends the tapping early.
            while (_player.Elapsed - closedAt < TappingSeconds && _player.Scene == SceneIndex.Gameplay)
            {
                _player.TapAt(battle);
                _player.Wait(TapGap);
            }
        }
    }

    private static readonly Type[] LessonKinds =
    [
        typeof(TutorialStepUnlockTalent), typeof(TutorialStepUnlockShop), typeof(TutorialStepUnlockEquipment),
        typeof(TutorialStepUnlockHeroes),
    ];

    public static TheoryData<Type, bool> LessonsAfterPopups
    {
        get
        {
            var rows = new TheoryData<Type, bool>();
            foreach (var kind in LessonKinds)
            {
                rows.Add(kind, false);
                rows.Add(kind, true);
            }

            return rows;
        }
    }

    private static IEnumerable<int> LessonSteps => Enumerable.Range(0, Steps.Length).Where(step => Steps[step] is BaseUnlockStep);

    /// <summary>
    /// A lesson whose trigger went by before a restart starts by itself at home, and that too is what home brings: straight after
    /// the start, or after a popup that home opened first.
    /// </summary>
    [Theory]
    [MemberData(nameof(LessonsAfterPopups))]
    public void Tapping_battle_through_the_start_waits_for_a_lesson_left_due(Type lesson, bool afterPopup)
    {
        var step = Array.FindIndex(Steps, found => found.GetType() == lesson);
        // Progress is set before Launch, so that home finds the lesson already due when it opens.
        DataManager.SetIsTutorScene();
        (DataManager.TutorialStep, DataManager.TalentLevel) = (step, 5);
        _player.Launch();
        if (afterPopup)
        {
            _player.WaitUntil(() => _player.Scene == SceneIndex.Gameplay, "home");
            NotifyPopup.Instance.Show("Welcome back", "", "OK", () => { });
            _player.Tap("OK", _player.SeePopup<NotifyPopup>().Node);
        }

        var deadline = _player.Elapsed + 8;
        // Running out of time throws nothing here; the asserts below then report what is missing.
        while (_player.Elapsed < deadline && !(_player.Scene == SceneIndex.Gameplay && _player.CanTap("Tap to continue")))
        {
            // Until the battle tab exists the taps go to the middle of the screen, so the loading
            // scenes are tapped through as well.
            _player.TapAt(Shared.Find<BattleTab>()?.ButtonBattleRect.Bounds.Centre ?? Screen.Rect.Centre);
            _player.Wait(TapGap);
        }

        // Had one tap reached the battle button, the scene would have changed.
        Assert.Equal((SceneIndex.Gameplay, step + 1), (_player.Scene, DataManager.TutorialStep));
        Assert.True(_player.IsShownNotice);
    }

    private void PlayTutorial(Action beforeTap, Action dismissNotice)
    {
        // Completion is noticed only at the top of a round, so a tutorial that takes six runs
        // returns in the round where runs is 6.
        for (var runs = 0; runs <= MostRuns; runs++)
        {
            if (!_player.FollowTutorial(beforeTap, dismissNotice))
            {
                if (_player.HasFinishedTutorial)
                    return;
                _player.StartBattle();
            }

            _player.PlayRun();
            _player.TakeResult();
        }

        throw new StallException($"The tutorial is still at step {DataManager.TutorialStep}.");
    }
}
