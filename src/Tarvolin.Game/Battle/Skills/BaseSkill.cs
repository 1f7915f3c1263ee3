namespace Tarvolin.Game.Battle;

/// <summary>One of a hero's three skills. The copies that screens show have no owner, and applying them does nothing.</summary>
public abstract class BaseSkill(HeroType heroType, int tier, string skillName, string skillDetail)
{
    protected const string PERCENT_STRING = "'percent'";
    protected const string STAT_STRING = "'stat'";

    [JsonInclude] private string _skillDetail = skillDetail;

    public Sprite Icon { get; init; } = null!;
    public HeroType HeroType { get; init; } = heroType;

    /// <summary>From 1 to 3.</summary>
    public int Tier { get; init; } = tier;

    public string SkillName { get; init; } = skillName;

    /// <summary>Counted from 0.</summary>
    public int Level { get; private set; }

    /// <summary>How many levels there are.</summary>
    public abstract int MaxLevel { get; }

    public string SkillDetail => GetStringDetail();

    protected BaseCharacter? Character { get; private set; }

    /// <summary>The row in force, even for a level from a save that has more of them than the table.</summary>
    protected int Row => Math.Clamp(Level, 0, MaxLevel - 1);

    /// <summary>The copy has the level but no owner.</summary>
    public virtual BaseSkill Clone()
    {
        var copy = (BaseSkill)MemberwiseClone();
        copy.Character = null;
        return copy;
    }

    public virtual string GetStringDetail() => _skillDetail;

    public virtual void Initialize(BaseCharacter character) => Character = character;

    /// <summary>Runs once, as the skill joins its hero.</summary>
    public virtual void Apply() { }

    /// <summary>Rolls whether an attack sets the skill off.</summary>
    public virtual bool IsPerform() => false;

    /// <summary>One skill event of the cast.</summary>
    public virtual void Perform() { }

    public virtual void OnDisable() { }

    public abstract CurrencyAmount[] GetCosts();

    public bool IsMaxLevel() => Level >= MaxLevel - 1;

    public void SetLevel(int level) => Level = level;

    public void LevelUp()
    {
        if (IsMaxLevel())
            return;

        Level++;
        Apply();
    }

    protected static CurrencyAmount[] Price(int books = 40) => [new(CurrencyType.SkillBook, books), new(CurrencyType.Coin, books * 2)];

    /// <summary>Every level's value, with the current one in colour.</summary>
    protected string Ladder(IEnumerable<int> values) => string.Join('/', values
        .Select(value => value.KiloFormat())
        .Select((text, level) => level == Row ? $"<color=#90B83E>{text}</color>" : text));
}
