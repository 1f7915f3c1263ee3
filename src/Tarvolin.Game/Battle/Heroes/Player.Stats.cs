namespace Tarvolin.Game.Battle;

public sealed partial class Player
{
    /// <summary>Whoever changes one of the hero's stat records invokes this afterwards.</summary>
    public Action? OnInitStats;

    public HeroStats HeroStats { get; private set; } = new();
    public BonusStats BonusStats { get; private set; } = new();
    public FlatStats FlatStats { get; private set; } = new();
    public AmplificationStats AmplificationStats { get; } = new();
    public SpecialStats SpecialStats { get; private set; } = new();

    private static ChapterSavedSessionManager Checkpoint => ChapterSavedSessionManager.Instance;

    /// <summary>Composes the three main stats from the hero's records. Current health stays as it is.</summary>
    public void InitializeStats()
    {
        Stats.SetMaxHealth((HeroStats.Health * BonusStats.Health + FlatStats.Health) * AmplificationStats.Health);
        Stats.SetAttack((HeroStats.Attack * BonusStats.Attack + FlatStats.Attack) * AmplificationStats.Attack);
        Stats.SetDefend((HeroStats.Defend * BonusStats.Defend + FlatStats.Defend) * AmplificationStats.Defend);
        OnMaxHealthChanged?.Invoke(Stats.MaxHealth);
        OnDefChanged?.Invoke(Stats.Defend);
    }

    /// <summary>Takes over what the hero, the talents and the equipment have come to outside the run.</summary>
    public void FirstInitializeStats()
    {
        var hub = EquipmentManager.Instance;
        hub.SetCharacter(this);
        Stats = hub.EquipmentStats.Clone();
        HeroStats = hub.HeroStats.Clone();
        FlatStats = hub.FlatStats.Clone();
        BonusStats = hub.BonusStats.Clone();
        SpecialStats = hub.SpecialStats.Clone();
        hub.ApplyEquippedPassive();
        hub.ApplyEquipmentSetBonus();
        InitializeStats();
    }

    /// <summary>
    /// Takes the blessings of an interrupted run, or those that are on now for a new one. What else the run had comes back as
    /// its level starts.
    /// </summary>
    public void InitializeSavedData()
    {
        var saved = Checkpoint.IsSaved ? Checkpoint.SavedData : null;
        var blessing = BlessingManager.Instance;
        if (saved?.IsBlessingAtk ?? blessing.hasAtkBlessing)
            AmplificationStats.IncreaseAttack(blessing.bonusDmgPercent);
        if (saved?.IsBlessingHp ?? blessing.hasHpBlessing)
            AmplificationStats.IncreaseMaxHealth(blessing.bonusHpPercent);
        InitializeStats();
        SetHealth(saved is { HpPercent: > 0 } ? Stats.MaxHealth * saved.HpPercent : Stats.MaxHealth);
    }

    public void OnUpgrade(BaseUpgrade upgrade)
    {
        TakeUpgrade(upgrade);
        PlayVfx(VfxInstances.UPGRADE, Node.Position);
    }

    /// <summary>One more purchase of the upgrade's kind, with no show: a resumed run gives back its own this way.</summary>
    public void TakeUpgrade(BaseUpgrade upgrade)
    {
        if (UpgradeStats.TryGetUpgrade(upgrade.UID) is { } held)
            held.LevelUp();
        else
            UpgradeStats.AddUpgrade(upgrade);

        OnInitStats?.Invoke();
    }

    public void OnRemoveUpgrade(BaseUpgrade upgrade)
    {
        if (UpgradeStats.TryGetUpgrade(upgrade.UID) is not { } held)
            return;

        UpgradeStats.RemoveUpgrade(held);
        OnInitStats?.Invoke();
    }

    public override void Heal(BigNumber health)
    {
        health *= SpecialStats.HealBonus;
        base.Heal(health);
        GlobalEventManager.Instance.OnHeroHealHp(health);
    }

    public override void DealDamage(BaseCharacter victim, float coef, bool isSkill)
    {
        if (victim is not Boss || SpecialStats.AttackBoss < 0)
        {
            base.DealDamage(victim, coef, isSkill);
            return;
        }

        var bonus = SpecialStats.AttackBoss;
        BonusStats.IncreaseAttack(bonus);
        InitializeStats();
        base.DealDamage(victim, coef, isSkill);
        BonusStats.DecreaseAttack(bonus);
        InitializeStats();
    }
}
