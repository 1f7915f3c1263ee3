namespace Tarvolin.Playtest;

/// <summary>Uses the game at random, and throws at the first error, warning, stall, loss or dead end.</summary>
internal sealed class Monkey(ScriptedPlayer player)
{
    private const int TapsBetweenWaysHome = 400;

    private static readonly float[] FrameTimes = [1f / 144, 1f / 60, 1f / 60, 1f / 30, 1f / 30, 1f / 20, 1f / 20, 1f / 10];
    private static readonly float[] Pauses = [0, 0, 0, 0.05f, 0.1f, 0.2f, 0.3f, 0.5f, 1];
    private static readonly int[] JumpHours = [1, 5, 24, 24, 24 * 8, 24 * 31, 24 * 400];

    private readonly Rng _chance = new(player.Seed);
    private readonly RunWatch _run = new(player);
    private readonly StoreWatch _store = new(player);
    private readonly Dictionary<string, int> _tapped = [];
    private readonly Queue<string> _trail = [];
    private Vector2 _lastSpot;

    public int Taps { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Restarts made after a run's end was decided and before its result was taken.</summary>
    public int RestartsAfterAnEnd { get; private set; }

    public int Results => _run.Results;

    public int SameBlows => _run.SameBlows;

    /// <summary>How often each control was aimed at, by its path.</summary>
    public IReadOnlyDictionary<string, int> Aims => _tapped;

    /// <summary>The last things done, for the report of a failure.</summary>
    public IEnumerable<string> Trail => _trail;

    // A player's hand, without the restarts, clocks and failing services that only a test inflicts.
    private (int Odds, Action Deed)[] HandDeeds => field ??=
        [(1500, TapControl), (120, TapAnywhere), (80, TapTwice), (40, HoldControl), (120, Drag), (160, Wheel), (30, Linger)];

    private (int Odds, Action Deed)[] Deeds => field ??=
    [
        .. HandDeeds,
        (10, Draw), (8, Hitch), (6, Minimise), (5, UpsetServices), (5, JumpClock), (3, Restart), (40, Brink),
    ];

    public void Play(int taps)
    {
        PrepareSave();
        player.Launch();
        Go(Deeds, () => Taps >= taps);
    }

    /// <summary>Plays the game that is running, as a player's hand can, until <paramref name="isOver"/>.</summary>
    public void Roam(Func<bool> isOver) => Go(HandDeeds, isOver);

    private void Go((int Odds, Action Deed)[] deeds, Func<bool> isOver)
    {
        for (var wayHomeAt = TapsBetweenWaysHome; !isOver();)
        {
            Pick(deeds, deed => deed.Odds).Deed();
            player.Wait(_chance.Pick(Pauses));
            if (_chance.Value() < 0.4f)
                AwaitTurn();
            _run.Check();
            _store.Check();
            if (player.Warnings is [var warning, ..])
                throw new InvalidOperationException($"The game logged a warning: {warning}");

            if (Taps >= wayHomeAt || isOver())
            {
                Note("find the way home");
                player.FindWayHome();
                wayHomeAt = Taps + _chance.Range(1, 2 * TapsBetweenWaysHome);
            }
        }
    }

    // What leaves a screen is always in reach, and taken at even odds it would keep the monkey from getting anywhere.
    private static float Appeal(Node control) => (control.Name, control.Find<KitButton>()?.Text) switch
    {
        ("pause" or "Leave chapter", _) or (_, "Leave") => 0.05f,
        ("close" or "Cancel" or "Give up" or "Speed" or "Owned upgrade" or "advert", _) => 0.3f,
        _ => control.FindAbove<MainHomeButton>() is null ? 1 : 0.4f,
    };

    /// <summary>A fresh install, a rich save part of the way through the tutorial, or one beyond it.</summary>
    private void PrepareSave()
    {
        var kind = _chance.Range(0, 5);
        if (kind > 0)
            player.WithRiches(chapter: _chance.Pick([0, 0, 1, 3, 9, 20, 36, 37]), wealth: _chance.Pick([40, 900, 50_000, 100_000_000]));
        if (kind == 1)
            (DataManager.TutorialStep, DataManager.TalentLevel) = (_chance.Range(1, DataManager.MAX_TUTOR_STEP), 1);
    }

    private T Pick<T>(IReadOnlyList<T> choices, Func<T, float> odds)
    {
        var left = _chance.Range(0, choices.Sum(odds));
        return choices.FirstOrDefault(choice => (left -= odds(choice)) < 0, choices[^1]);
    }

    private void Note(string deed)
    {
        _trail.Enqueue($"{player.Elapsed,9:0.00} s  {deed}");
        if (_trail.Count > 20)
            _trail.Dequeue();
    }

    private Vector2 Anywhere() => new(_chance.Range(0f, Screen.Width), _chance.Range(0f, Screen.Height));

    /// <summary>A control's spot, more likely one that has seldom been tapped; now and then none, as a board has no controls.</summary>
    private Vector2 Aim()
    {
        var controls = player.Controls().ConvertAll(control => (Node: (Node?)control, control.Path));
        controls.Add((null, "nothing"));
        var (node, path) = Pick(controls, control =>
            control.Node is null ? 0.15f : Appeal(control.Node) / MathF.Sqrt(1 + _tapped.GetValueOrDefault(control.Path)));
        _tapped[path] = _tapped.GetValueOrDefault(path) + 1;
        Note($"aim at {path}");
        return node is null ? Anywhere() : ScriptedPlayer.FindSpot(node)!.Value;
    }

    private void Tap(Vector2 spot)
    {
        Taps++;
        player.TapAt(_lastSpot = spot);
    }

    private void TapControl() => Tap(Aim());

    private void TapAnywhere()
    {
        var spot = Anywhere();
        Note($"tap {spot}");
        Tap(spot);
    }

    private void TapTwice()
    {
        TapControl();
        Note("tap again");
        player.Step(_chance.Range(0, 4));
        Tap(_lastSpot);
    }

    /// <summary>The screen may change under a finger that is still down.</summary>
    private void HoldControl()
    {
        var spot = Aim();
        Note("hold it");
        Taps++;
        player.Drag(spot, spot, _chance.Range(0.2f, 3));
    }

    private void Drag()
    {
        var (from, to) = (_chance.Value() < 0.3f ? Aim() : Anywhere(), Anywhere() * 1.2f - Screen.Rect.Centre * 0.2f);
        Note($"drag {from} to {to}");
        player.Drag(from, to, _chance.Range(0.02f, 0.5f));
    }

    private void Wheel()
    {
        var (spot, notches) = (Anywhere(), _chance.Range(-12, 13));
        Note($"wheel {notches} at {spot}");
        player.Runtime.Pointer.Move(spot);
        player.Runtime.Pointer.Wheel(notches);
        player.Step();
    }

    private void Linger() => player.Wait(_chance.Range(1f, 6));

    /// <summary>Sits through a fight or an animation, which would otherwise swallow most of the taps.</summary>
    private void AwaitTurn()
    {
        for (var deadline = player.Elapsed + _chance.Range(0f, 12); player.Elapsed < deadline && IsBusy(); player.Wait(0.25f))
            _run.Check();

        bool IsBusy() => (player.Scene == SceneIndex.Battle && !_run.IsWaitingForPlayer) || player.Controls().Count == 0;
    }

    /// <summary>
    /// Leaves one enemy, which the hero's shots miss, and a hero who reflects every hit and falls to the next: its next blow fells
    /// them both, with whatever lives and revive offer the run still has.
    /// </summary>
    private void Brink()
    {
        if (Player.Instance is not { IsDead: false } hero || Shared.Find<TurnBaseManager>()?.GetAllEnemies() is not [var last, .. var others])
            return;

        Note("bring the fight to the brink");
        foreach (var other in others)
            other.OnDie?.Invoke();
        last.Stats.SetEvasion(100);
        last.SetHealth(0.25f);
        hero.Stats.SetReflectRate(100);
        hero.Stats.SetEvasion(0);
        hero.SetHealth(1);
        AwaitTurn();

        // The moments after the deciding blow, while the popcorn is gathered or the result is up, are where a closed game used to
        // lose the run's end.
        if (_chance.Value() < 0.3f)
        {
            for (var deadline = player.Elapsed + 15; player.Elapsed < deadline && Shared.Find<RunEnd>() is { IsOver: false }; player.Wait(0.1f))
                _run.Check();
            player.Wait(_chance.Range(0f, 4));
            Restart();
        }
    }

    private void Draw()
    {
        Note("draw");
        player.Draw();
    }

    /// <summary>One very long frame, and then another frame rate.</summary>
    private void Hitch()
    {
        player.FrameTime = _chance.Range(0.2f, 5);
        player.Step();
        player.FrameTime = _chance.Pick(FrameTimes);
        Note($"hitch, then {1 / player.FrameTime:0} frames a second");
    }

    private void Minimise()
    {
        Note("minimise");
        player.Runtime.SetFocus(false);
        player.Runtime.SetPaused(true);
        player.Calendar.Advance(TimeSpan.FromMinutes(_chance.Range(0, 90)));
        player.Runtime.SetPaused(false);
        player.Runtime.SetFocus(true);
    }

    private void UpsetServices()
    {
        var (ads, store) = (HouseAds.Instance, LocalStore.Instance);
        ads.NoFill.Clear();
        ads.NoFill.UnionWith(Enum.GetValues<AdFormat>().Where(_ => Seldom()));
        (ads.FailsToDisplay, store.IsOnline, store.Latency) = (Seldom(), !Seldom(), Seldom() ? 2 : 0);
        Note($"no fill [{string.Join(' ', ads.NoFill)}], fails {ads.FailsToDisplay}, online {store.IsOnline}, latency {store.Latency}");

        bool Seldom() => _chance.Value() < 0.2f;
    }

    private void JumpClock()
    {
        var hours = _chance.Pick(JumpHours) * _chance.Pick([1, 1, -1]);
        Note($"move the clock by {hours} h");
        player.Calendar.AdjustTime(player.Calendar.GetUtcNow().AddHours(hours));
    }

    private void Restart()
    {
        var kill = _chance.Value() < 0.6f;
        Note(kill ? "kill" : "restart");
        Restarts++;
        _run.Reset();
        if (Shared.Find<RunEnd>() is { Decision: not RunEnd.Outcome.None } end && player.Scene == SceneIndex.Battle)
        {
            RestartAfter(end.Decision, BattleLevel.Instance.ChosenLevel, kill);
            return;
        }

        if (player.Scene != SceneIndex.Gameplay)
        {
            player.Launch(kill);
            return;
        }

        var before = Holdings.Owned();
        player.Start(kill);
        var after = Holdings.Owned();
        if (after.Any(held => held.Value < before[held.Key]))
            throw new InvalidOperationException($"The restart lost something: {after.Since(before)}");
    }

    /// <summary>A run whose end was decided is over for good: it is not offered again, and a win stays won.</summary>
    private void RestartAfter(RunEnd.Outcome outcome, int chapter, bool kill)
    {
        RestartsAfterAnEnd++;
        Note($"after the run was {outcome}");
        player.Start(kill);
        if (ChapterSavedSessionManager.Instance.IsSaved)
            throw new InvalidOperationException($"A run that was {outcome} is offered to be continued.");
        if (outcome == RunEnd.Outcome.Won && !BattleLevelManager.Instance.HasWon(chapter))
            throw new InvalidOperationException($"Chapter {chapter + 1} was won, and after the restart it is not.");
    }
}
