namespace Tarvolin.Game.Battle;

/// <summary>Carries one hit from its owner to a victim. The hero's may ricochet. It goes back to the pool when deactivated.</summary>
public partial class Bullet : Component
{
    private BaseTrajectory _trajectory = null!;
    private bool _isMoving;

    public BaseCharacter Victim { get; private set; } = null!;

    /// <summary>Ricochets left.</summary>
    public int Bounce { get; private set; }

    public bool IsSkill { get; private set; }
    public float Speed => Definition.Speed;

    internal BulletDefinition Definition { get; set; } = null!;

    protected BaseCharacter Owner { get; private set; } = null!;
    protected float Coef { get; private set; }

    protected virtual Vector2 Destination => Victim.CenterPosition;
    protected virtual Vector2 HitPosition => Victim.CenterPosition;

    /// <summary>Fires from the owner's weapon. Every shot sets all of its values, so a pooled bullet keeps none from the last.</summary>
    public static Bullet Fire(
        Template template, BaseCharacter owner, BaseCharacter victim, float coef, int bounce = 0, bool isSkill = false)
    {
        var bullet = ThePool.Spawn(template, owner.Weapon.Position, 0).Get<Bullet>();
        (bullet.Owner, bullet.Coef, bullet.Bounce, bullet.IsSkill) = (owner, coef, bounce, isSkill);
        bullet.SetVictim(victim);
        bullet.Initialize();
        VfxManager.SpawnVfx(new(bullet.Definition.FxFire, bullet.Node.Position));
        return bullet;
    }

    public virtual void SetVictim(BaseCharacter victim)
    {
        Victim = victim;
        Node.Rotation = (victim.CenterPosition - Node.Position).Angle();
    }

    /// <summary>Starts a flight from where the bullet is.</summary>
    public virtual void Initialize()
    {
        _trajectory.Initialize(Node.Position, Destination);
        _trajectory.Initialize(Speed);
        _trajectory.StartMoving();
        SetMoving(true);
    }

    /// <summary>Ends the shot, which counts one hit of the owner's attack.</summary>
    public void Finish()
    {
        Bounce = 0;
        Owner.OnFinishAttack?.Invoke();
        Node.SetActive(false);
    }

    protected virtual void Move()
    {
        if (_isMoving && Owner.IsAlive() && Victim.IsAlive())
            _trajectory.Move();
    }

    protected virtual void OnHit()
    {
        SpawnHitVfx();
        Owner.Strike(Victim, Coef, IsSkill);
        RicochetOrFinish();
    }

    protected virtual Node? SpawnHitVfx() => VfxManager.SpawnVfx(new(Definition.FxHit, HitPosition));

    protected void RicochetOrFinish()
    {
        if (Bounce > 0 && Owner is Player hero)
        {
            Bounce--;
            hero.Bounce(this);
        }
        else
        {
            Finish();
        }
    }

    protected override void OnCreated()
    {
        _trajectory = Definition.Trajectory.Clone();
        _trajectory.Initialize(Node);
        _trajectory.OnHit += () =>
        {
            SetMoving(false);
            OnHit();
        };
    }

    protected override void OnFrame() => Move();

    protected override void OnDisabled() => ThePool.Despawn(Node);

    private void SetMoving(bool isMoving)
    {
        _isMoving = isMoving;
        _picture.Node.SetActive(isMoving);
    }
}
