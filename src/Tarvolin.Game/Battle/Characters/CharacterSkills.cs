/*
 * Holds a fighter's skills and ties them to it: a skill is initialised and applied once both it
 * and the character are known, whichever comes first.
 */
namespace Tarvolin.Game.Battle;

public sealed class CharacterSkills
{
    private readonly List<BaseSkill> _skillList = [];
    private BaseCharacter? _character;

    public IReadOnlyList<BaseSkill> SkillList => _skillList;
    public int SkillCount => _skillList.Count;

    public void Initialize(BaseCharacter character)
    {
        _character = character;
        _skillList.ForEach(Attach);
    }

    public void AddSkill(BaseSkill skill)
    {
        // A skill already held is not applied a second time.
        if (_skillList.Contains(skill))
            return;

        _skillList.Add(skill);
        Attach(skill);
    }

    public void RemoveSkills()
    {
        // Each skill is disabled before the list is cleared. OnDisable must not add or remove
        // skills, as changing a list inside its ForEach throws.
        _skillList.ForEach(skill => skill.OnDisable());
        _skillList.Clear();
    }

    public BaseSkill? GetSkill(int tier) => _skillList.Find(skill => skill.Tier == tier);

    /// <summary>Rolls the chance of the skill of that tier.</summary>
    public bool IsPerformSkill(int tier) => GetSkill(tier)?.IsPerform() ?? false;

    private void Attach(BaseSkill skill)
    {
        if (_character is null)
            return;

        skill.Initialize(_character);
        skill.Apply();
    }
}
