namespace Tarvolin.Game.Progression.Equipments;

/// <summary>What passives and set bonuses share: the battle hero they act on, and the bus event they may answer.</summary>
public abstract class BaseEquipmentEffect
{
    public const string STAT_STRING = "'stat'";
    public const string PERCENT_STRING = "'percent'";

    private bool _isListening;

    /// <summary>Null at home, where an effect that needs the hero does nothing.</summary>
    protected Player? Hero { get => field.IsAlive() ? field : null; set; }

    /// <summary>Whether an effect that comes and goes is on.</summary>
    protected bool IsApplied { get; private set; }

    /// <summary>The attacks, hits or kills that the effect has counted.</summary>
    protected int Count { get; set; }

    /// <summary>How often the trigger has come in this battle.</summary>
    public int Stacks { get; private set; }

    /// <summary>Each trigger adds to what the effect gives, for the rest of the run.</summary>
    public virtual bool IsGrowing => false;

    /// <summary>The event that runs <see cref="OnTriggered"/> between <see cref="ApplyBonus"/> and <see cref="RemoveBonus"/>.</summary>
    protected virtual EventID Trigger => EventID.None;

    /// <summary>The number that the text shows.</summary>
    public virtual int GetPrintedStat() => 0;

    /// <summary>The number that the rule uses; for most kinds, the printed percentage as a fraction.</summary>
    public virtual float GetStat() => GetPrintedStat() / 100f;

    public virtual void ApplyBonus()
    {
        if (Trigger == EventID.None || Hero is null)
            return;

        _isListening = true;
        EventDispatcher.Instance.RegisterListener(Trigger, OnEvent);
    }

    public virtual void RemoveBonus()
    {
        if (_isListening)
            EventDispatcher.Instance.RemoveListener(Trigger, OnEvent);
        _isListening = false;
        Switch(on: false);
    }

    /// <summary>Brings a growing effect up to as many triggers as a resumed run had come to.</summary>
    public void RestoreStacks(int stacks)
    {
        while (IsGrowing && Stacks < stacks && Hero is not null)
            OnEvent(null);
    }

    protected virtual void OnTriggered(Player hero) { }

    protected virtual void Apply(Player hero) { }

    protected virtual void UnApply(Player hero) { }

    /// <summary>Runs <see cref="Apply"/> or <see cref="UnApply"/> and recomputes the hero, unless the effect already is as asked.</summary>
    protected void Switch(bool on)
    {
        if (on == IsApplied || Hero is not { } hero)
            return;

        IsApplied = on;
        if (on)
            Apply(hero);
        else
            UnApply(hero);
        hero.OnInitStats?.Invoke();
    }

    protected void SwitchOff() => Switch(on: false);

    protected void Heal(Player hero) => hero.OnHeal?.Invoke(hero.Stats.MaxHealth * GetStat());

    protected void GrantExtraLife()
    {
        if (Hero is not { } hero)
            return;

        hero.AddLives(1);
        hero.OnRevive += HealOnRevive;
    }

    /// <summary>The life that <see cref="GrantExtraLife"/> gave stays.</summary>
    protected void StopHealingOnRevive() => Hero?.OnRevive -= HealOnRevive;

    /// <summary>The authored values without the state of a fight. Modifiers are shared: only copies of them are applied.</summary>
    protected T FreshCopy<T>() where T : BaseEquipmentEffect
    {
        var copy = (T)MemberwiseClone();
        (copy.Hero, copy.IsApplied, copy.Count, copy.Stacks, copy._isListening) = (null, false, 0, 0, false);
        return copy;
    }

    private void OnEvent(object? payload)
    {
        if (Hero is not { } hero)
            return;

        Stacks++;
        OnTriggered(hero);
    }

    private void HealOnRevive()
    {
        if (Hero is not { } hero)
            return;

        Heal(hero);
        hero.OnHealthChanged?.Invoke(hero.Stats.Health);
    }
}
