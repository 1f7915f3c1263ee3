namespace Tarvolin.Game.Level;

/// <summary>As much of a run as it takes to resume it.</summary>
public sealed class ChapterQuitSavedData
{
    // Far beyond what a run reaches. Every level of an upgrade is replayed on resuming, so a damaged one must not get that far.
    private const int UpgradeLevelLimit = 100;
    private const int BallLimit = 100_000_000;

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

    public ChapterQuitSavedData() { }

    public ChapterQuitSavedData(int chapter) => _chapter = chapter;

    /// <summary>Counted from 0; negative when no run is recorded.</summary>
    public int Chapter => _chapter;

    public int Wave => _wave;
    public int Ball => _ball;
    public int GetAllCount => _getAllCount;

    /// <summary>The hero's share of its health at the last wave start; 0 when not recorded.</summary>
    public float HpPercent => Math.Min(_hpPercent, 1);

    public bool IsBlessingAtk => _isBlessingAtk;
    public bool IsBlessingHp => _isBlessingHp;
    public bool IsBlessingGold => _isBlessingGold;
    public bool HasRevived => _hasRevived;
    public UpgradePair[] UpgradePairs => [.. Pairs];

    /// <summary>A run is recorded, and its values are ones that a run can have.</summary>
    public bool IsPlayable =>
        Chapter is >= 0 and < DataManager.MAX_LEVEL && Wave >= 0 && Wave < ChapterContent.Load(Chapter).LevelData.TotalWave
        && Ball <= BallLimit && Pairs.TrueForAll(pair => pair.Level <= UpgradeLevelLimit);

    private List<UpgradePair> Pairs => _upgradePairs ??= [];

    public void SetChapter(int chapter) => _chapter = chapter;
    public void SetWave(int wave) => _wave = wave;
    public void SetBall(int ball) => _ball = ball;
    public void SetGetAllCount(int count) => _getAllCount = count;
    public void SetHpPercent(float hpPercent) => _hpPercent = hpPercent;
    public void SetBlessingAtk(bool value) => _isBlessingAtk = value;
    public void SetBlessingHp(bool value) => _isBlessingHp = value;
    public void SetBlessingGold(bool value) => _isBlessingGold = value;
    public void SetRevived(bool value = true) => _hasRevived = value;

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
    public readonly record struct UpgradePair([property: JsonInclude] int UID, [property: JsonInclude] int Level);
}
