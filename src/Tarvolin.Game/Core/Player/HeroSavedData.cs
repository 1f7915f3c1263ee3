namespace Tarvolin.Game.Core.GameData;

/// <summary>One hero's progress. The level counts from 0. Callers check the maxima before they raise anything.</summary>
public sealed class HeroSavedData(HeroType heroType, int level, int star, bool isUnlocked)
{
    public const int SkillCount = 3;

    private const int MaxStars = HeroesEvolveData.DefaultMaxStars;
    private const int MaxLevel = HeroesUpgradeData.DefaultLevelPerStar * (MaxStars + 1) - 1;

    [JsonInclude] private HeroType _heroType = heroType;
    [JsonInclude] private bool _isUnlocked = isUnlocked;
    [JsonInclude] private int _level = level;
    [JsonInclude] private int _star = star;
    [JsonInclude] private SkillSavedData[] _skillSavedDatas = [new(1), new(2), new(3)];

    [JsonConstructor]
    private HeroSavedData() : this(HeroType.Hunter, 0, 0, false) { }

    public HeroType HeroType => _heroType;
    public bool IsUnlocked => _isUnlocked;
    public int Level => _level;
    public int Star => _star;

    public void Unlocked() => _isUnlocked = true;

    public void LevelUp() => _level++;

    public void Evolve() => _star++;

    /// <summary>Stars and skills stay.</summary>
    public void Reset() => _level = 0;

    public SkillSavedData? GetSkillData(int tier) => Array.Find(_skillSavedDatas, skill => skill.Tier == tier);

    public bool IsSkillUnlocked(int tier) => GetSkillData(tier) is { IsUnlocked: true };

    /// <summary>The copy shares the skill records, which its holders only read.</summary>
    public HeroSavedData Clone() => new(_heroType, _level, _star, _isUnlocked) { _skillSavedDatas = [.. _skillSavedDatas] };

    /// <summary>Brings a record from a damaged file back within what the game can have written.</summary>
    internal void Repair(HeroType type)
    {
        _heroType = type;
        _star = Math.Clamp(_star, 0, MaxStars);
        _level = Math.Clamp(_level, 0, MaxLevel);
        _skillSavedDatas = [.. Enumerable.Range(1, SkillCount).Select(tier => GetSkillData(tier) ?? new SkillSavedData(tier))];
        foreach (var skill in _skillSavedDatas)
            skill.Repair(MaxLevel);
    }
}
