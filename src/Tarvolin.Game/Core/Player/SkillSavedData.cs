namespace Tarvolin.Game.Core.GameData;

public sealed class SkillSavedData
{
    [JsonInclude] private bool _isUnlocked;
    [JsonInclude] private int _tier;
    [JsonInclude] private int _level;

    public SkillSavedData(int tier) => _tier = tier;

    [JsonConstructor]
    private SkillSavedData() { }

    public bool IsUnlocked => _isUnlocked;

    /// <summary>Which of the hero's three skills this is, from 1.</summary>
    public int Tier => _tier;

    /// <summary>Counted from 0.</summary>
    public int Level => _level;

    public void OnUnlock() => _isUnlocked = true;

    public void OnLevelUp() => _level++;

    internal void Repair(int maxLevel) => _level = Math.Clamp(_level, 0, maxLevel);
}
