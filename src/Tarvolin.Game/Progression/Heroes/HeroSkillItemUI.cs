/*
 * Passes a click on one icon to the skill page as the tier of its skill, and shows the selection
 * and lock state that the page decides on and sends back.
 */
namespace Tarvolin.Game.Progression;

/// <summary>One skill's icon on the skill page.</summary>
public sealed partial class HeroSkillItemUI : Component
{
    private Node _lock = null!;
    private HeroSkillUI _skillUI = null!;
    private BaseSkill? _baseSkill;

    /// <summary>
    /// Reads 0 until SetSkill has run, so the page sets the skill before it asks for the tier.
    /// </summary>
    public int Tier => _baseSkill?.Tier ?? 0;

    public bool IsLocked => _lock.ActiveSelf;

    public void Initialize(HeroSkillUI panel) => _skillUI = panel;

    public void SetSkill(BaseSkill skill) => _baseSkill = skill;

    public void SelectSkill() => _skillUI.SelectSkill(Tier);

    public void OnSelectSkill() => ShowSelected(true);

    public void OnUnSelectSkill() => ShowSelected(false);

    public void SetLocked() => Show(locked: true, caption: "");

    /// <param name="level">Counted from 1.</param>
    public void SetUnlocked(int level) => Show(locked: false, $"Lv.{level}");
}
