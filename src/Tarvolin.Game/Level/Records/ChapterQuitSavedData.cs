namespace Tarvolin.Game.Level;

/// <summary>As much of a run as it takes to resume it.</summary>
public sealed class ChapterQuitSavedData
{
    // Far beyond what a run reaches. Every level of an upgrade is replayed on resuming, so a damaged one must not get that far.
    private const int UpgradeLevelLimit = 100;
    private const int BallLimit = 100_000_000;
    private const int StackLimit = 1_000_000;

    [JsonInclude] private int _chapter = -1;
    [JsonInclude] private int _wave;
    [JsonInclude] private int _ball;
    [JsonInclude] private int _getAllCount;
    [JsonInclude] private float _hpPercent;
    [JsonInclude] private bool _isBlessingAtk;
    [JsonInclude] private bool _isBlessingHp;
    [JsonInclude] private bool _isBlessingGold;
    [JsonInclude] private bool _hasRevived;
    [JsonInclude] private List<UpgradePair>? _upgradePairs = [];
    [JsonInclude, AddedLater] private RunPhase _phase;
    [JsonInclude, AddedLater] private int _cupBall;
    [JsonInclude, AddedLater] private int _livesSpent;
    [JsonInclude, AddedLater] private bool _hasRefreshed;
    [JsonInclude, AddedLater] private bool _canGetAll;
    [JsonInclude, AddedLater] private List<int>? _offers = [];
    [JsonInclude, AddedLater] private List<int>? _stacks = [];

    public ChapterQuitSavedData() { }

    public ChapterQuitSavedData(int chapter) => _chapter = chapter;

    /// <summary>Counted from 0; negative when no run is recorded.</summary>
    public int Chapter => _chapter;

    /// <summary>The wave that a resumed run goes on with; during the puzzle and the choice, the one they lead into.</summary>
    public int Wave => _wave;

    public int Ball => _ball;
    public int GetAllCount => _getAllCount;

    /// <summary>The hero's share of its health at the moment noted last; 0 when not recorded.</summary>
    public float HpPercent => Math.Min(_hpPercent, 1);

    public bool IsBlessingAtk => _isBlessingAtk;
    public bool IsBlessingHp => _isBlessingHp;
    public bool IsBlessingGold => _isBlessingGold;
    public bool HasRevived => _hasRevived;
    public UpgradePair[] UpgradePairs => [.. Pairs];

    /// <summary>Where in its wave the run was; a file from before this was known holds a fight.</summary>
    public RunPhase Phase => Enum.IsDefined(_phase) ? _phase : RunPhase.Fight;

    /// <summary>The balls in the hand at the start of the puzzle phase.</summary>
    public int CupBall => _cupBall;

    /// <summary>The extra lives that the hero has used up, whoever gave them.</summary>
    public int LivesSpent => _livesSpent;

    /// <summary>The one free refresh of the offers has been used.</summary>
    public bool HasRefreshed => _hasRefreshed;

    /// <summary>The offers of the open choice, by upgrade.</summary>
    public IReadOnlyList<int> Offers => _offers ??= [];

    /// <summary>Whether the open choice lets all offers be taken for an advert.</summary>
    public bool CanGetAll => _canGetAll;

    /// <summary>How often each of the equipment's growing effects had come on, in the order of the worn items.</summary>
    public IReadOnlyList<int> Stacks => _stacks ??= [];

    /// <summary>A run is recorded, and its values are ones that a run can have.</summary>
    public bool IsPlayable =>
        Chapter is >= 0 and < DataManager.MAX_LEVEL && Wave >= 0 && Wave < ChapterContent.Load(Chapter).LevelData.TotalWave
        && Ball <= BallLimit && CupBall is >= 0 and <= BallLimit && LivesSpent >= 0
        && Pairs.TrueForAll(pair => pair.Level <= UpgradeLevelLimit && pair.Ended >= 0)
        && Stacks.All(stack => stack is >= 0 and <= StackLimit);

    private List<UpgradePair> Pairs => _upgradePairs ??= [];

    public void SetChapter(int chapter) => _chapter = chapter;
    public void SetGetAllCount(int count) => _getAllCount = count;
    public void SetBlessingAtk(bool value) => _isBlessingAtk = value;
    public void SetBlessingHp(bool value) => _isBlessingHp = value;
    public void SetBlessingGold(bool value) => _isBlessingGold = value;
    public void SetRevived(bool value = true) => _hasRevived = value;
    public void SetHasRefreshed() => _hasRefreshed = true;
    public void SpendLife() => _livesSpent++;

    // The wave, the balls and the health share belong to the moment, so their setters go through it.
    public void SetWave(int wave) => SetMoment(Moment with { Wave = wave });
    public void SetBall(int ball) => SetMoment(Moment with { Ball = ball });
    public void SetHpPercent(float hpPercent) => SetMoment(Moment with { HpPercent = hpPercent });

    /// <summary>The moment that a resumed run starts from, as it was noted last.</summary>
    public RunMoment Moment => new(
        Phase, _wave, _ball, _cupBall, _hpPercent, Offers, _canGetAll, Stacks,
        Pairs.Where(pair => pair.Ended > 0).DistinctBy(pair => pair.UID).ToDictionary(pair => pair.UID, pair => pair.Running));

    /// <summary>Notes the moment that a resumed run starts from.</summary>
    public void SetMoment(RunMoment moment)
    {
        (_phase, _wave, _ball, _cupBall, _hpPercent) = (moment.Phase, moment.Wave, moment.Ball, moment.CupBall, moment.HpPercent);
        (_offers, _canGetAll, _stacks) = ([.. moment.Offers], moment.CanGetAll, [.. moment.Stacks]);
        for (var i = 0; i < Pairs.Count; i++)
            Pairs[i] = Pairs[i] with { Ended = Pairs[i].Taken - moment.RunningOf(Pairs[i].UID, Pairs[i].Taken) };
    }

    public void AddUpgrade(int id)
    {
        if (TryGetUpgrade(id, out var pair))
            Pairs[Pairs.IndexOf(pair)] = pair with { Level = pair.Level + 1 };
        else
            Pairs.Add(new UpgradePair(id, 0));
    }

    public bool TryGetUpgrade(int id, out UpgradePair pair)
    {
        pair = Pairs.Find(taken => taken.UID == id);
        return IsContainUprade(id);
    }

    public bool IsContainUprade(int id) => Pairs.Exists(taken => taken.UID == id);

    /// <param name="Level">How often the upgrade was taken after the first time.</param>
    /// <param name="Ended">How many of those purchases had run out by the moment noted last.</param>
    public readonly record struct UpgradePair(
        [property: JsonInclude] int UID, [property: JsonInclude] int Level, [property: JsonInclude, AddedLater] int Ended = 0)
    {
        public int Taken => Level + 1;

        /// <summary>The purchases still acting on the hero.</summary>
        public int Running => Math.Max(0, Taken - Ended);
    }
}
