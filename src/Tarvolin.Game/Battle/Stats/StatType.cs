/*
 * Names the kinds that label stat modifiers; StatType is also the icon lookup key.
 */
namespace Tarvolin.Game.Battle.Stats;

public enum StatType { HP, ATK, DEF }

public enum OtherStatType
{
    Evasion,
    ArmorPenetration,
    DamageReduction,
    CritRate,
    CritDamage,
    LifeSteal,
    AttackTwice,
    AttackOnKill,
    BonusProjectile,
    Ricochet,
    ReflectRate,
    PierceArmorRate,
}
