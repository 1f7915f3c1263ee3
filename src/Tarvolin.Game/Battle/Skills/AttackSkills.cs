/*
 * Defines the skills that attack with a bullet, mostly as tables of chance and damage by level.
 * The base class rolls the chance, and its Perform passes the bullet and the damage factor to Fire
 * for a ranged hero. Knife and Target Bomb override Fire to choose their targets differently,
 * while Motorbike Squad replaces Perform because its hero strikes in melee.
 */
namespace Tarvolin.Game.Battle;

/// <summary>
/// Rows are pairs of chance and damage in percent: at level 2, counted from 0, the chance is 15%
/// and the bullet gets a factor of 1.75.
/// </summary>
public sealed class SkillPowerBullet : BaseAttackSkill
{
    public SkillPowerBullet()
        : base(HeroType.Hunter, 1, "Power Bullet", "'percent'% chance to fire a power bullet that deals 'damage'% ATK as damage") =>
        SkillLevels = Rows((10, 125), (12, 150), (15, 175), (17, 200));
}

public class SkillRainOfBullet : BaseAttackSkill
{
    public SkillRainOfBullet()
        : this(HeroType.Hunter, 2, "Rain Of Bullet", "'percent'% chance to make a rain can deal 'damage'% ATK as damage to all enemies") =>
        SkillLevels = Rows((11, 125), (13, 150), (16, 175), (19, 200));

    /// <summary>
    /// Lets a derived skill bring its own hero, tier and text; the rows of the public constructor
    /// are not set on this path.
    /// </summary>
    protected SkillRainOfBullet(HeroType heroType, int tier, string name, string detail) : base(heroType, tier, name, detail) { }
}

/// <summary>
/// The damage stays at 100%, a factor of 1, and only the chance grows. The text has no damage
/// placeholder, so the figure is not shown.
/// </summary>
public sealed class SkillIronCard : BaseAttackSkill
{
    public SkillIronCard() : base(HeroType.PokerKid, 2, "Iron Card", "'percent'% chance to stun enemy in one turn") =>
        SkillLevels = Rows((10, 100), (12, 100), (15, 100), (17, 100));
}

/// <summary>
/// The stat is 0 at each level, so the bullet is fired with a damage factor of 0; the kill is not
/// worked out in this class.
/// </summary>
public sealed class SkillFork : BaseAttackSkill
{
    public SkillFork() : base(HeroType.Chef, 2, "Fork", "'percent'% chance to throw fork and instantly kill the enemy") =>
        SkillLevels = Rows((5, 0), (7, 0), (9, 0), (11, 0));
}

/// <summary>How many knives fly is up to the cast's animation: one for each of its events.</summary>
public sealed class SkillKnife : BaseAttackSkill
{
    private const string Detail = "'percent'% chance to fire 'projectiles' knives, each dealing 'damage'% ATK as damage to random enemies";

    public SkillKnife() : base(HeroType.Chef, 3, "Knife", Detail)
    {
        SkillLevels = Rows((15, 100), (17, 110), (19, 120), (21, 130));
        // Fills the number in the text; Fire does not read it and makes one attack call for each
        // Perform.
        _projectiles = 9;
    }

    protected override void Fire(AttackRangedBehaviour ranged) => ranged.NormalRandomAttack(Bullet, GetDamage());
}

public sealed class SkillTargetBomb : BaseAttackSkill
{
    private const string Detail =
        "'percent'% chance to release explosion bullet can deal 'damage'% ATK as damage to the enemy with highest health";

    /// <summary>
    /// Rows would give each level the same default price, so the levels are built by hand: 10 books
    /// and 20 coins at the first, 40 and 80 at the last.
    /// </summary>
    public SkillTargetBomb() : base(HeroType.PrimeHunter, 1, "Target Bomb", Detail) =>
        SkillLevels = [new(7, 300, Price(10)), new(9, 300, Price(20)), new(11, 300, Price(30)), new(13, 300, Price(40))];

    protected override void Fire(AttackRangedBehaviour ranged) => ranged.NormalHighestHealthAttack(Bullet, GetDamage());
}

public sealed class SkillMotorBikeSquad : SkillRainOfBullet
{
    private const string Detail = "'percent'% chance to summon a convoy that passes through and deals 'damage'% damage to all enemies";

    public SkillMotorBikeSquad() : base(HeroType.RacingBoy, 1, "Motorbike Squad", Detail) =>
        SkillLevels = Rows((10, 250), (13, 250), (16, 250), (19, 250));

    public override void Perform()
    {
        Log.Info("MotorBike");
        // The inherited Perform accepts only a ranged behaviour and would end this hero's cast
        // without firing. With no melee behaviour or no bullet, the attack is finished here, as
        // nothing will land to finish it.
        if (Character?.AttackBehaviour is not AttackMeleeBehaviour melee || Bullet is null)
        {
            EndCastWithoutBullet();
            return;
        }

        melee.NormalAttack(Bullet, GetDamage());
        Character.PostEvent(EventID.OnSound, SoundInstances.MOTOR);
    }
}
