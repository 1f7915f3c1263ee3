/*
 * Describes an equipment set and passes calls on to its bonus object, which may be absent.
 * Initialize gives the bonus its hero, and ApplyBonus and RemoveBonus switch it on and off. The
 * subclasses supply only the set, its name and its text; the bonus itself comes from serialized
 * data.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>A set's name, text and the bonus for wearing all of its pieces.</summary>
public abstract class BaseEquipmentSet(EquipmentSet equipmentSet, string setName, string setBonusDetail)
{
    public const int Pieces = 6;

    protected const string STAT_STRING = BaseEquipmentEffect.STAT_STRING;

    [JsonInclude] private string _setBonusDetail = setBonusDetail;
    [JsonInclude, JsonPropertyName("bonus")] private BaseEquipmentSetBonus? _baseEquipmentSetBonus;

    public EquipmentSet EquipmentSet => equipmentSet;
    public string SetName { get; init; } = setName;
    public Sprite? Icon { get; init; }
    public string SetBonusDetail => GetStringDetail();
    /// <summary>
    /// Hands out a copy, so a caller that initializes or applies it does not touch the bonus this
    /// set holds.
    /// </summary>
    public BaseEquipmentSetBonus? BaseEquipmentSetBonus => _baseEquipmentSetBonus?.Clone();

    public void Initialize(EquipmentManager hub) => _baseEquipmentSetBonus?.Initialize(hub.Character);

    /// <summary>
    /// Reads the stat at each call; a set without a bonus prints it as 0.
    /// </summary>
    public string GetStringDetail() => _setBonusDetail.Replace(STAT_STRING, (_baseEquipmentSetBonus?.GetPrintedStat() ?? 0).KiloFormat());

    public void ApplyBonus() => _baseEquipmentSetBonus?.ApplyBonus();

    public void RemoveBonus() => _baseEquipmentSetBonus?.RemoveBonus();

    public BaseEquipmentSet Clone()
    {
        var copy = (BaseEquipmentSet)MemberwiseClone();
        // MemberwiseClone copies only the reference, so without this line both sets would share
        // one bonus and its hero. The getter on the right already clones.
        copy._baseEquipmentSetBonus = BaseEquipmentSetBonus;
        return copy;
    }
}

public sealed class EquipmentSetUndead()
    : BaseEquipmentSet(EquipmentSet.Undead, "Undead Set", $"Revive with <color=yellow>{STAT_STRING}%</color> HP once");

public sealed class EquipmentSetSurvival()
    : BaseEquipmentSet(EquipmentSet.Survival, "Survival Set", $"HP <color=yellow>+{STAT_STRING}%</color> on wave end");

public sealed class EquipmentSetHunter()
    : BaseEquipmentSet(EquipmentSet.Hunter, "Hunter Set", $"Base ATK <color=yellow>+{STAT_STRING}%</color> when HP is above %");
