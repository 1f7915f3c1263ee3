namespace Tarvolin.Playtest;

/// <summary>What sets one kind of player apart from another. None of them pays or cheats.</summary>
public sealed record Habits(bool Grows = true, bool WatchesAds = true);

/// <param name="Chapter">Counted from 1.</param>
public sealed record CampaignRun(int Chapter, RunResult Result);

/// <summary>One player's way through the chapters, a few runs a day, as the tutorial guides it.</summary>
public sealed class Campaign(ScriptedPlayer player, Habits habits)
{
    public const int MostTries = 12;

    private const int RunsADay = 5;

    private static readonly TimeSpan Morning = TimeSpan.FromHours(9);

    private readonly RunPlan _plan = new() { Revives = habits.WatchesAds, TakesAll = habits.WatchesAds };
    private readonly List<CampaignRun> _runs = [];

    public IReadOnlyList<CampaignRun> Runs => _runs;

    /// <summary>After how many runs nothing on the home screen was locked any more; null until then.</summary>
    public int? AllUnlockedAfter { get; private set; }

    /// <summary>Starts the app, and deals with whatever greets the player.</summary>
    public void Start()
    {
        player.Start();
        TidyUpAtHome();
    }

    /// <summary>Tries the chosen chapter until it is won or the player gives up, and says which.</summary>
    public bool PlayChapter()
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            // At times the tutorial has already sent the player in.
            if (player.Scene == SceneIndex.Gameplay)
                SetOut();
            if (PlayRun().Won)
                return true;
        }

        return false;
    }

    private void SetOut()
    {
        if (_runs.Count > 0 && _runs.Count % RunsADay == 0)
            ComeBackTomorrow();
        if (habits.Grows)
            player.Grow(habits.WatchesAds);
        if (habits.WatchesAds)
            player.TakeBlessings();
        player.StartBattle();
    }

    private RunResult PlayRun()
    {
        var chapter = DataManager.ChosenLevel + 1;
        var result = player.PlayRun(_plan);
        _runs.Add(new CampaignRun(chapter, result));
        player.TakeResult();
        TidyUpAtHome();
        return result;
    }

    private void TidyUpAtHome()
    {
        player.DismissPopups();
        if (!player.FollowTutorial() && player.HasFinishedTutorial && player.SeesNoLock)
            AllUnlockedAfter ??= _runs.Count;
    }

    private void ComeBackTomorrow()
    {
        player.Runtime.Dispose();
        player.Calendar.Advance(TimeSpan.FromDays(1) - player.Calendar.GetUtcNow().TimeOfDay + Morning);
        Start();
    }
}
