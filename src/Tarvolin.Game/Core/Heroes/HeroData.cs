namespace Tarvolin.Game.Core;

/// <summary>One hero of the roster. Whatever a caller could change is handed out as a copy.</summary>
public sealed class HeroData
{
    public required HeroType HeroType { get; init; }
    public HeroRarity HeroRarity { get; init; }
    public CharacterType CharacterType { get; init; }
    public required string HeroName { get; init; }
    public required Sprite PreviewSprite { get; init; }
    public required HeroStats HeroBaseStats { get => field.Clone(); init; }

    /// <summary>What unlocks the hero; null for one who is free.</summary>
    public BaseRequirement? BaseRequirement { get => field?.Clone(); init; }

    [RigName] public required string RigAsset { get; init; }
    [SkinName] public string DefaultSkin { get; init; } = "default";
    public bool IsUsedSkin { get; init; }
    public bool IsUsedSkillSkin { get; init; }
    [AnimationName] public string IdleAnimation { get; init; } = "idle";

    public required BaseAttackBehaviour AttackBehaviour { get => field.Clone(); init; }

    /// <summary>One for each tier, in order.</summary>
    public SkillData[] SkillDatas { get => [.. field.Select(data => data.Clone())]; init; } = [];

    public float ProjectileInterval { get; init; }
    public float DieTime { get; init; }
    public Template? Impact { get; init; }
    public Template? ImpactCrit { get; init; }
    public Template[] ImpactSkills { get; init; } = [];

    [SoundKey] public string? AudioAttack { get; init; }
    [SoundKey] public string? AudioImpact { get; init; }
    [SoundKey] public string[] AudioSkillAttacks { get; init; } = [];
    [SoundKey] public string[] AudioImpactSkills { get; init; } = [];

    /// <summary>The rarity's factor on what each level adds.</summary>
    public float BonusFactor => HeroRarity switch
    {
        HeroRarity.Legendary => 1.5f,
        HeroRarity.Rare => 1.2f,
        _ => 1f,
    };

    public Template AnimationHandler => FighterRigs.Load(RigAsset);

    public BaseSkill[] Skills => [.. SkillDatas.Select(data => data.BaseSkill)];

    public SkillData? GetSkillData(int tier) => Array.Find(SkillDatas, data => data.BaseSkill.Tier == tier);
}
