namespace Tarvolin.Game.Battle;

/// <summary>The hero.</summary>
public sealed partial class Player : BaseCharacter
{
    private const float LoseDelay = 1.5f;

    private HeroData _heroData = null!;
    private Template[] _impactSkillVfxs = [];
    private string? _audioImpactKey;
    private int _lives;

    /// <summary>The hero created last, while it exists.</summary>
    public static Player? Instance => Shared.Find<Player>();

    /// <summary>Extra lives left.</summary>
    public int Lives => _lives;

    /// <summary>Makes the fighter one hero of the roster: rig, effects, way of attacking and sounds.</summary>
    public void InitializeHero(HeroData heroData)
    {
        _heroData = heroData;
        CharacterType = heroData.CharacterType;
        InitializeSkin(heroData.AnimationHandler);
        InitializeVfx(heroData.Impact, heroData.ImpactCrit, heroData.ImpactSkills);
        SetAttackBehaviour(heroData.AttackBehaviour);
    }

    public void InitializeSkin(Template rig)
    {
        SetRig(rig);
        RigEventHandler!.ActionSkillAttack += SkillAttack;
        OnMoveAnimation(1.5f);
    }

    public void InitializeVfx(Template? impact, Template? impactCrit, Template[] impactSkills)
    {
        (_impactVfx, _impactCritVfx, _impactSkillVfxs) = (impact, impactCrit, impactSkills);
        _vfxData = _vfxData with { IsFlip = true, Scale = 1.25f };
    }

    public void InitializeSkills(BaseSkill[] skills) => Array.ForEach(skills, Skills.AddSkill);

    public void AddLives(int lives) => _lives += lives;

    /// <summary>Takes away the lives that a resumed run had already used, wherever they came from.</summary>
    public void SpendLives(int lives) => _lives = Math.Max(0, _lives - lives);

    public override void PrepareAttack() => SetTarget(TurnBaseManager.Instance.GetClosestTarget(TurnBaseManager.Side.PlayerSide));

    public override void StartAttack(int times)
    {
        if (_heroData.IsUsedSkillSkin)
            RigSkinHandler.SetSkin(RigSkinHandler.DefaultSkin);
        this.PostEvent(EventID.OnPlayerAttack);
        base.StartAttack(times);
    }

    public override void StartSkill(int tier, int times)
    {
        if (_heroData.IsUsedSkillSkin)
            RigSkinHandler.SetSkin(RigSkinHandler.GetSkillSkin(tier));
        AttackBehaviour?.StartSkill(tier, times);
    }

    public override void Attack(float coef)
    {
        if (!Target.IsAlive())
        {
            AttackBehaviour?.EndTurn();
            return;
        }

        _vfxData.Template = _impactVfx;
        PlaySound(_heroData.AudioAttack);
        _audioImpactKey = _heroData.AudioImpact;
        base.Attack(coef);
    }

    /// <summary>One skill event of a skill animation.</summary>
    public void SkillAttack(int tier)
    {
        if (Skills.GetSkill(tier) is not { } skill)
            return;

        skill.Perform();
        _vfxData.Template = _impactSkillVfxs.ElementAtOrDefault(tier - 1) ?? _vfxData.Template;
        if (_heroData.AudioSkillAttacks.ElementAtOrDefault(tier - 1) is not { } sound)
            return;

        PlaySound(sound);
        _audioImpactKey = _heroData.AudioImpactSkills.ElementAtOrDefault(tier - 1) ?? _audioImpactKey;
    }

    /// <summary>Sends a bullet on to another enemy, or ends its flight when there is none.</summary>
    public void Bounce(Bullet bullet)
    {
        if (TurnBaseManager.Instance.GetRandomEnemyExcept(bullet.Victim) is { } victim)
        {
            bullet.SetVictim(victim);
            bullet.Initialize();
        }
        else
        {
            bullet.Finish();
        }
    }

    public override void Impact(Vector2 position)
    {
        base.Impact(position);
        PlaySound(_audioImpactKey);
    }

    public override void BlockDamage()
    {
        base.BlockDamage();
        PlayVfx(VfxInstances.BLOCK, CenterPosition);
    }

    public override void EndTurn()
    {
        base.EndTurn();
        this.PostEvent(EventID.OnPlayerEndTurn, StateMachine);
        StateMachine.ChangeState(CharacterStateMachine.State.Waiting);
    }

    public override void Die()
    {
        // A bullet still in the air can be reflected on to a hero who has already fallen.
        if (IsDead)
            return;

        base.Die();
        OnDeactive?.Invoke();
        var end = RunEnd.Instance;

        // After the run has ended, a fall changes nothing and spends no life.
        if (end.IsOver)
        {
            startDie(_heroData.DieTime, null);
        }
        else if (_lives > 0)
        {
            _lives--;
            Checkpoint.SpendLife();
            PlaySound(SoundInstances.DIE);
            end.HeroDown();
            startDie(_heroData.DieTime, () => OnRevive?.Invoke());
        }
        else if (Shared.Find<ReviveBox>() is { HasRevived: false } box)
        {
            PlaySound(SoundInstances.DIE);
            end.HeroDown();
            startDie(_heroData.DieTime, () => OfferRevive(box));
        }
        else
        {
            startDie(_heroData.DieTime, null);
            end.HeroFell(LoseDelay);
        }
    }

    /// <summary>Health comes back only through the other listeners of <see cref="BaseCharacter.OnRevive"/>.</summary>
    public void Revive()
    {
        this.PostEvent(EventID.OnPlayerSpawn, this);
        Log.Info("Revive");
        IsDead = false;
        PlayVfx(VfxInstances.REVIVE, Node.Position, 1.5f);
        this.PostEvent(EventID.OnRevive, HealthBarUpperPosition);
        PlaySound(SoundInstances.UNLOCK_HERO);
        OnIdleAnimation(1);
        RunEnd.Instance.HeroUp();
    }

    public void OnWinAnimation(float timeScale) => PlayBody(RigAnimationHandler.WinAnimation, true, timeScale);

    protected override void OnCreated()
    {
        base.OnCreated();
        Shared.Set(this);
        OnInitStats = InitializeStats;
        OnRevive = Revive;
        InitalizeUpgrades();
        InitalizeSkills();
        FirstInitializeStats();
        SetHealth(Stats.MaxHealth);
    }

    protected override void OnStarted()
    {
        this.Listen<float>(EventID.OnPlayerTurn, delay => OnStartTurn?.Invoke(delay));
        this.Listen<BaseUpgrade>(EventID.OnUpgrade, OnUpgrade);
        this.Listen(EventID.OnStageSetUp, () => OnMoveAnimation(1.5f));
        this.Listen(EventID.OnPlayerStop, () => OnIdleAnimation(1));
        this.Listen(EventID.OnPuzzlePhase, () => OnIdleAnimation(1));
        this.Listen(EventID.OnWin, CheerIfStanding);
        After(Wait.Frame, JoinBattle);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UpgradeStats.RemoveUpgrades();
        Skills.RemoveSkills();
        Shared.Find<TurnBaseManager>()?.RemovePlayerSide(StateMachine);
    }

    private void JoinBattle()
    {
        TurnBaseManager.Instance.AddPlayerSide(StateMachine);
        this.PostEvent(EventID.OnPlayerSpawn, this);
        InitializeSavedData();
    }

    // A hero who fell with the last enemy of the chapter stays down for the win.
    private void CheerIfStanding()
    {
        if (!IsDead)
            OnWinAnimation(1);
    }

    // The run may have been decided while he lay dying: by his own bullet that was still in the air, or by leaving.
    private void OfferRevive(ReviveBox box)
    {
        if (RunEnd.Instance.IsOver)
            return;

        box.AddListenerContinue(() => RunEnd.Instance.HeroFell(0));
        box.AddListenerRevive(() =>
        {
            // Only this revive is the run's one offer; extra lives are counted apart.
            Checkpoint.SetHasRevived();
            OnRevive?.Invoke();
            OnHeal?.Invoke(Stats.MaxHealth);
        });
        box.OnOpen();
    }

    private void PlaySound(string? key)
    {
        if (key is not null)
            this.PostEvent(EventID.OnSound, key);
    }
}
