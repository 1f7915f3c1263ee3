using System.Diagnostics;
using Tarvolin.Desktop;

namespace Tarvolin.Playtest;

/// <summary>One sitting in the real window, from the splash through every screen to twenty chapters, timing each frame.</summary>
internal sealed partial class Bench(ScriptedPlayer player, BenchWindow window, Arguments arguments)
{
    private const int Items = 500;
    private const int Talents = 300;
    private const int Balls = 1000;
    private const int FramesPerPicture = 300;
    private const double Megabyte = 1 << 20;

    private readonly Figures _figures = new();

    /// <summary>Something to see on every screen, a full backpack, and a hero whom no chapter stops.</summary>
    public static void PrepareSave(ScriptedPlayer owner)
    {
        var (sets, types) = (Enum.GetValues<EquipmentSet>(), Enum.GetValues<EquipmentType>());
        owner.WithRiches().WithItems(Enumerable.Range(0, Items).Select(index => EquipmentSteps.Saved(
            sets[index % 3], types[index / 3 % types.Length], (EquipmentRarity)(index / 18 % 6), level: index % 7)));
        DataManager.TalentUpgradeLevel = Talents;
        owner.Start().DismissPopups();
        owner.Runtime.Dispose();
    }

    public static Figures Measure(string save, Arguments arguments)
    {
        using var player = new ScriptedPlayer(arguments.Seed);
        foreach (var file in Directory.GetFiles(save))
            File.Copy(file, Path.Combine(player.Folder, Path.GetFileName(file)), overwrite: true);
        player.Launch(kill: true);

        // As the game's own Main does.
        using var audio = AudioDevice.TryOpen(player.Runtime.Mixer);
        using var window = new BenchWindow(player);
        var warmUp = WarmUp.Start(window, player.Runtime, withSound: audio is not null);
        var bench = new Bench(player, window, arguments);
        window.Play(bench.Sit);
        warmUp.Wait();
        return bench._figures;
    }

    private static double Percentile(List<FrameCost> frames, int percent) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt((frames.Count - 1) * percent / 100);

    private void Sit()
    {
        OpenHomeScreens();
        Steady("home", () => player.Wait(4));
        player.OpenEquipment();
        Scroll("inventory");
        player.OpenTalents();
        Scroll("talents");

        OpenBattle();
        BusyFight();
        OpenBoard();
        FullBoard();
        OpenRunScreens();
        ReportOpenings();
        var resident = PlayChapters(arguments.Number("--chapters", 20));
        _figures["rss_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

        // The first chapter fills the pools and caches; of the rest, the last third against the first.
        var third = Math.Max(1, (resident.Count - 1) / 3);
        if (resident.Count > 1)
            _figures["rss_growth_mb"] = resident[^third..].Average() - resident[1..(1 + third)].Average();
    }

    private List<FrameCost> Steady(string name, Action action) => Report(name, window.Record(action));

    private List<FrameCost> Report(string name, List<FrameCost> frames)
    {
        (_figures[$"{name}_p50_ms"], _figures[$"{name}_p99_ms"]) = (Percentile(frames, 50), Percentile(frames, 99));
        if (arguments.Text("--pictures") is { } folder)
            window.SavePictures(Path.Combine(folder, name));
        return frames;
    }

    private void Scroll(string name)
    {
        var list = player.All<ScrollView>().MaxBy(view => view.MaxOffset)!;
        player.Runtime.Pointer.Move(list.Node.Bounds.Centre);
        Steady(name, () =>
        {
            for (var turn = 0; turn < 30; turn++)
            {
                player.Runtime.Pointer.Wheel(list.StartsAt == ScrollStart.Top ? -1.5f : 1.5f);
                player.Step(6);
            }
        });
    }

    /// <summary>Every place taken by an enemy, five ricocheting shots an attack, life steal and the fast speed; nobody falls.</summary>
    private void BusyFight()
    {
        var hero = Player.Instance!;
        var stats = new CharacterStats();
        stats.SetMaxHealth(hero.Stats.Attack * 10_000);
        stats.SetAttack(hero.Stats.MaxHealth / 100);
        Skirmish.Foe[] foes = [Skirmish.Foe.Brute, Skirmish.Foe.Witch, Skirmish.Foe.Spitter, Skirmish.Foe.Thrower];
        for (var place = TurnBaseManager.Instance.EnemySideCount; place < BattlePlaces.Enemies.Count; place++)
            Skirmish.Spawn(foes[place % foes.Length], BattleLevelManager.Instance.GetMapType(DataManager.ChosenLevel), stats.Clone());
        foreach (var enemy in player.All<Enemy>())
            enemy.InitialiseStats(new EnemyData { Stats = stats.Clone(), BallsDrop = 1 });
        hero.Stats.SetBonusProjectile(4);
        hero.Stats.SetRicochet(3);
        hero.Stats.SetLifeSteal(20);
        BattleLevel.Instance.SetTimeScale(BattleSpeed.Fast);

        // The first rounds fill the pools.
        player.Wait(4);
        _figures["battle_alloc_bytes"] = Steady("battle", () => player.Wait(8)).Average(frame => frame.Bytes);
        BattleLevel.Instance.SetTimeScale(BattleSpeed.Normal);
        TurnBaseManager.Instance.KillEnemies();
    }

    /// <summary>The game and the bare loop take turns on the same heap of balls, so that both meet the same load.</summary>
    private void FullBoard()
    {
        var (game, bare, live, stepCosts) = (new List<FrameCost>(), new List<FrameCost>(), new List<int>(), new List<double>());
        var chance = new Random(arguments.Seed);
        using var yardstick = new BareBoard();
        player.Pour();
        Pour(seconds: 3);
        live.Clear();
        stepCosts.Clear();
        var steps = 0L;
        for (var turn = 0; turn < 10; turn++)
        {
            var stepsBefore = player.Runtime.Time.PhysicsSteps;
            game.AddRange(window.Record(() => Pour(seconds: 0.8f)));
            steps += player.Runtime.Time.PhysicsSteps - stepsBefore;
            window.Bare = yardstick.Copy(player.Runtime);
            bare.AddRange(window.Record(() => player.Step(15)));
            window.Bare = null;
        }

        // Beside the board's figures, what sets them on this machine: its cores, the same balls alone, and the steps.
        Report("board", game);
        (_figures["board_ratio"], _figures["board_balls"]) = (Percentile(game, 50) / Percentile(bare, 50), live.Average());
        (_figures["bare_p50_ms"], _figures["bare_p99_ms"]) = (Percentile(bare, 50), Percentile(bare, 99));
        (_figures["cores"], _figures["board_steps_per_frame"]) = (Environment.ProcessorCount, (double)steps / game.Count);
        _figures["board_step_ms"] = stepCosts.Order().ElementAt(stepCosts.Count / 2);

        // Balls are added above the gates, or taken away, to hold their number.
        void Pour(float seconds)
        {
            for (var frame = 0; frame < seconds / player.FrameTime; frame++)
            {
                var pool = BallManager.Instance.Parent.Children;
                for (var index = pool.Count - 1; BallManager.TotalBall > Balls; index--)
                    pool[index].SetActive(false);
                for (var added = 0; added < 20 && BallManager.TotalBall < Balls; added++)
                    BallManager.Instance.SpawnPhysicsBall(PuzzleStage.Centre + new Vector2(chance.Next(-40, 41), chance.Next(45, 60)) / 10);
                player.Step();
                live.Add(BallManager.TotalBall);
                stepCosts.Add(player.Runtime.Time.StepCost.TotalMilliseconds);
            }
        }
    }

    /// <returns>The resident memory after each chapter.</returns>
    private List<double> PlayChapters(int count)
    {
        List<double> resident = [];
        window.FastForward(FramesPerPicture, () =>
        {
            for (var chapter = 1; chapter <= count; chapter++)
            {
                player.DismissPopups();
                player.StartBattle();
                if (!player.PlayRun().Won)
                    throw new StallException($"Chapter {DataManager.ChosenLevel + 1} was lost.");
                player.TakeResult();
                player.DismissPopups();
                player.LogLines.Clear();

                // Read once the collector has run the finalizers, so that native memory merely waiting for them does not count.
                var managed = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
                if (chapter == 2 || chapter == count)
                    _figures[$"managed_{chapter}_mb"] = managed;
                resident.Add(Environment.WorkingSet / Megabyte);
            }
        });
        return resident;
    }
}
