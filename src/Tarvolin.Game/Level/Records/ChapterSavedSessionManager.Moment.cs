namespace Tarvolin.Game.Level;

// What a resumed run is made of beyond what is written as it happens: taken at the moments of a wave, and given back as the run
// resumes. The quests follow the same moments, so that a resumed run counts nothing twice and loses nothing.
public sealed partial class ChapterSavedSessionManager
{
    private RunPhase? _reached;
    private bool _tiesQuests;

    private static DailyQuestManager Quests => DailyQuestManager.Instance;

    /// <summary>
    /// Notes the run, while one is recorded, as it stands when this frame ends: whatever the frame does after reaching the moment,
    /// such as reporting the purchase that ended a choice, belongs to it.
    /// </summary>
    public void NoteMoment(RunPhase phase) => _reached = phase;

    /// <summary>
    /// Writes what the run begins with, unless the run is a resumed one: that began before the game stopped, and keeps from its
    /// record all that it began with, whatever has changed at home since, such as a blessing taken or run out.
    /// </summary>
    public void Begin(Action<ChapterSavedSessionManager> write)
    {
        if (!IsSaved)
            write(this);
    }

    /// <summary>From the level's start, the quests keep what they had at the run's last moment.</summary>
    public void TieQuests()
    {
        Quests.MarkCheckpoint();
        _tiesQuests = true;
    }

    /// <summary>
    /// Gives the hero what the run had at its moment. It comes after the wave's own start, so that nothing that the start gives is
    /// counted twice, and without the show or the reports of a purchase; the quests go back to what they had then.
    /// </summary>
    public void Restore(ChapterQuitSavedData run)
    {
        if (Player.Instance is { } hero)
            RestoreHero(hero, run);
        Quests.GoBack();
    }

    /// <summary>Nothing of the run comes back: the quests keep all they have earned.</summary>
    public void ReleaseQuests()
    {
        _tiesQuests = false;
        Quests.Release();
    }

    protected override void OnLateFrame()
    {
        if (_reached is not { } phase)
            return;

        _reached = null;
        Take(phase);
    }

    protected override void OnDestroyed()
    {
        // A run still recorded is played again from its moment, quests and all.
        base.OnDestroyed();
        if (_tiesQuests && DailyQuestManager.Exists())
            Quests.Drop();
    }

    private void Take(RunPhase phase)
    {
        // A fallen hero is no point to come back to: the moment noted before stands until the fall is settled.
        var hero = Player.Instance;
        if (!IsSaved || Shared.Find<BattleLevel>() is not { } level || hero is { IsDead: true })
            return;

        var upgrades = Shared.Find<UpgradeManager>();
        Dictionary<int, int> temporaries = [];
        foreach (var pair in SavedData.UpgradePairs)
        {
            if (upgrades?.TotalUpgradeData.GetUpgrade(pair.UID) is BaseUpgradeTemporary)
                temporaries[pair.UID] = hero?.UpgradeStats.TryGetUpgrade(pair.UID)?.TimesApplied ?? 0;
        }

        var share = hero is null ? 0 : (hero.Stats.Health / hero.Stats.MaxHealth).ToFloat();
        var cup = Shared.Find<BallManager>()?.HandAndCup.BallsInCup ?? 0;
        Quests.MoveCheckpoint();
        Change(run => run.SetMoment(new RunMoment(
            phase, level.CurrentWave, level.CurrenBalls, cup, share, phase == RunPhase.Choice ? upgrades?.OfferIDs ?? [] : [],
            phase == RunPhase.Choice && upgrades is { CanGetAll: true }, EquipmentManager.Instance.GetStacks(), temporaries)));
    }

    private static void RestoreHero(Player hero, ChapterQuitSavedData run)
    {
        var upgrades = UpgradeManager.Instance;
        foreach (var pair in run.UpgradePairs)
        {
            if (upgrades.TotalUpgradeData.GetUpgrade(pair.UID) is not { } upgrade)
                continue;

            upgrades.RestorePurchases(pair.UID, pair.Taken);
            Shared.Find<LevelUI>()?.OwnedUpgrades.RestoreUpgrade(upgrade, pair.Taken);
            for (var i = 0; i < pair.Running; i++)
                hero.TakeUpgrade(upgrades.TotalUpgradeData.GetUpgrade(pair.UID)!);
        }

        hero.SpendLives(run.LivesSpent);
        EquipmentManager.Instance.RestoreStacks(run.Stacks);
        hero.InitializeStats();
        if (run.HpPercent > 0)
            hero.SetHealth(hero.Stats.MaxHealth * run.HpPercent);
    }
}
