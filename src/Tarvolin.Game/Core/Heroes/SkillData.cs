namespace Tarvolin.Game.Core;

/// <summary>One of a hero's skills and what unlocks it. Both are handed out as copies.</summary>
public sealed class SkillData
{
    private BaseSkill _baseSkill = null!;

    public required BaseSkill BaseSkill { get => _baseSkill.Clone(); init => _baseSkill = value; }
    public required BaseRequirement BaseRequirement { get => field.Clone(); init; }

    public int Level => _baseSkill.Level;
    public bool IsMaxLevel => _baseSkill.IsMaxLevel();

    public SkillData Clone() => new() { BaseSkill = BaseSkill, BaseRequirement = BaseRequirement };

    public void LevelUp() => _baseSkill.LevelUp();

    public void SetLevel(int level) => _baseSkill.SetLevel(level);

    public bool IsUnlocked() => BaseRequirement.IsCompleted();
}
