/*
 * Adds a rage cycle to the melee attack. Each completed normal attack adds a point through
 * SetRagePoint, which grants rage strikes when the maximum is reached. While any are left,
 * MoveAttack plays the special animation and Attack goes to RageStrike, which spends them and
 * empties the bar after the last. The setters keep the numbers and the bar in step, so changes
 * should go through them.
 */
namespace Tarvolin.Game.Battle;

/// <summary>The rage strike: every blow splashes all enemies and builds rage, and a full bar turns the next into a heavy one.</summary>
public sealed class SignStrikeAttackBehaviour : AttackMeleeBehaviour
{
    public const int RAGE_ATTACK_COUNT = 1;

    private const float SpecialSpeed = 1.35f;

    /// <summary>
    /// Extra rage strikes granted with each full bar, on top of RAGE_ATTACK_COUNT.
    /// </summary>
    private int _rageAttackCountBonus;
    private RageBar? _rageBar;
    private Node? _vfxRage;

    public event Action? OnAttack;

    public event Action? OnSpecialAttack;

    [JsonInclude] public int RageMaxPoint { get; private set; } = 5;

    /// <summary>The percent of a hit that a rage strike deals to every enemy.</summary>
    [JsonInclude] public int DamageBonus { get; private set; } = 400;

    /// <summary>The percent of a hit that a normal strike deals to every enemy but its target.</summary>
    public int NormalDamageBonus { get; init; } = 25;

    /// <summary>The aura shown while rage strikes are pending.</summary>
    public Template? VfxRageTemplate { get; init; }

    public int RagePoint { get; private set; }
    public int RageAttackLeft { get; private set; }

    private bool IsRaging => RageAttackLeft > 0;

    public override void Initialize(BaseCharacter character, RigAnimationHandler rig)
    {
        base.Initialize(character, rig);
        _rageBar = ResourcesLoadManager.SpawnObject<RageBar>(ResourcesLoadManager.RAGE_BAR, character.HealthBar);
        // The setters work without a bar, so a maximum set before this call is only now shown.
        SetRageMaxPoint(RageMaxPoint);
        SetRagePoint(0);
        character.OnDie += () => _rageBar?.Node.SetActive(false);
        character.OnRevive += () => _rageBar?.Node.SetActive(true);
    }

    public override void Attack(float coef)
    {
        // A hit event with no positive coefficient counts as a plain full hit.
        coef = coef > 0 ? coef : 1;
        if (IsRaging)
            RageStrike(coef);
        else
            NormalStrike(coef);
    }

    /// <summary>
    /// Only settings are copied; points, pending strikes and the strike count bonus start from
    /// zero.
    /// </summary>
    public override BaseAttackBehaviour Clone() => new SignStrikeAttackBehaviour
    {
        RageMaxPoint = RageMaxPoint,
        DamageBonus = DamageBonus,
        NormalDamageBonus = NormalDamageBonus,
        VfxRageTemplate = VfxRageTemplate,
    };

    public void SetDamageBonus(int percent) => DamageBonus = percent;

    /// <summary>A lower maximum grants no rage until the next point is added.</summary>
    public void SetRageMaxPoint(int points)
    {
        RageMaxPoint = points;
        _rageBar?.SetRagePointMax(points);
    }

    /// <summary>
    /// With a maximum of 5, the fifth point grants one strike plus the bonus. The points stay at 5
    /// until RageStrike sets them to 0. Strikes are granted before the aura is chosen, because
    /// IsRaging reads them.
    /// </summary>
    public void SetRagePoint(int points)
    {
        RagePoint = points;
        if (points >= RageMaxPoint)
            SetRageAttackLeft(RAGE_ATTACK_COUNT + _rageAttackCountBonus);

        if (IsRaging)
            VfxManager.ShowKept(ref _vfxRage, new(VfxRageTemplate, Owner.Node.Position, Scale: 1.5f), Owner.Node);
        else
            _vfxRage?.SetActive(false);
        _rageBar?.SetRagePoint(points);
    }

    public void SetRageAttackLeft(int strikes)
    {
        RageAttackLeft = strikes;
        _rageBar?.SetRageAttacks(strikes);
    }

    /// <summary>A raise also adds to the strikes already pending; a cut leaves them.</summary>
    public void SetSpecialAttackCountBonus(int bonus)
    {
        // Going from 1 to 3 with 2 pending leaves 4. When none are pending, the new bonus counts
        // from the next full bar.
        var change = bonus - _rageAttackCountBonus;
        _rageAttackCountBonus = bonus;
        if (change > 0 && IsRaging)
            SetRageAttackLeft(RageAttackLeft + change);
    }

    protected override void MoveAttack(int times)
    {
        OnAttack?.Invoke();
        // This picks only the animation and speed; Attack checks IsRaging again at each hit.
        if (IsRaging)
            MoveSpecialAttack(times);
        else
            base.MoveAttack(times);
    }

    private void MoveSpecialAttack(int times)
    {
        OnSpecialAttack?.Invoke();
        StartMoveAttack(times, Rig.AttackSpecialAnimation, SpecialSpeed);
    }

    private void NormalStrike(float coef)
    {
        // With a coefficient of 1 the target takes 1 and the others 0.25. Unlike the plain melee
        // attack, this goes on when the target is dead, as others may still be hit.
        foreach (var enemy in TurnBaseManager.Instance.GetAllEnemies())
            Owner.Strike(enemy, enemy == Owner.Target ? coef : coef * NormalDamageBonus / 100, isSkill: false);
        if (!CountHit())
            return;

        // Reached once per attack, so an attack of several hits still builds one point.
        SetRagePoint(RagePoint + 1);
        Recover(0.2f);
        if (IsRaging)
            _rageBar?.DeactivePoints();
    }

    private void RageStrike(float coef)
    {
        // Each hit event spends one strike. The count must drop first, so that SetRagePoint finds
        // the rage over and hides the aura.
        SetRageAttackLeft(RageAttackLeft - 1);
        if (!IsRaging)
        {
            SetRagePoint(0);
            _rageBar?.ActivePoints(RageMaxPoint);
        }

        // At a DamageBonus of 400 a coefficient of 1 becomes 4, for the target and the rest alike.
        foreach (var enemy in TurnBaseManager.Instance.GetAllEnemies())
            Owner.Strike(enemy, coef * DamageBonus / 100, isSkill: false);
        if (CountHit())
            Recover(0.25f);

        // The impact shows on every rage hit, not just the last, 1.5 to the right of the hero.
        var ground = Owner.Node.Position + new Vector2(ATK_SMALL_RANGE, 0);
        Owner.PostEvent(EventID.OnVfx, new VfxData(VfxPool.GetVfx(VfxInstances.STRIKE_IMPACT), ground, Scale: 1.25f));
    }
}
