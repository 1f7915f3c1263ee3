namespace Tarvolin.Game.Battle;

/// <summary>A boss by class: the hero's bonus against bosses applies to it.</summary>
public class Boss : Enemy;

public sealed class EnemyMelee : Enemy
{
    private const float ATK_SMALL_RANGE = 1.5f;

    private readonly MeleeAssault _assault;

    public EnemyMelee() => _assault = new MeleeAssault(this, ATK_SMALL_RANGE, RigTrack.Action);

    public override void StartAttack(int times) => _assault.Start(times);

    public override void Attack(float coef) => _assault.Hit(coef);
}

public sealed class BossMelee : Boss
{
    private const float ATK_SMALL_RANGE = 1.75f;

    private readonly MeleeAssault _assault;

    public BossMelee() => _assault = new MeleeAssault(this, ATK_SMALL_RANGE, RigTrack.Body);

    public override void StartAttack(int times) => _assault.Start(times);

    public override void Attack(float coef) => _assault.Hit(coef);
}

/// <summary>Its turn lasts until the last bullet of its volley has landed.</summary>
public sealed class EnemyRanged : Enemy
{
    public EnemyRanged() => CharacterType = CharacterType.Ranged;

    public override void StartAttack(int times) =>
        Volley.Start(this, times, (_, shots) => ExpectHits(shots));

    public override void Attack(float coef) => Volley.Fire(this, coef);

    public override void FinishAttack() => After(Wait.Frame, () =>
    {
        if (CountHit())
            SetActive(true);
        StateMachine.ChangeState(CharacterStateMachine.State.Waiting);
    });

    public override bool IsEmptyAction() => base.IsEmptyAction() && HitCount == 0;
}

/// <summary>Its turn goes on as soon as its volley has been fired.</summary>
public sealed class BossRanged : Boss
{
    public BossRanged() => CharacterType = CharacterType.Ranged;

    public override void StartAttack(int times) => Volley.Start(this, times, (end, _) => end.Started += () => SetActive(true));

    public override void Attack(float coef) => Volley.Fire(this, coef);
}
