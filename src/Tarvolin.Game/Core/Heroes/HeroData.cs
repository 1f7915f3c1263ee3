namespace Tarvolin.Game.Core;

/// <summary>One hero of the roster. Whatever a caller could change is handed out as a copy.</summary>
public sealed partial class HeroData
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

    public float ProjectileInterval { get; init; }
    public float DieTime { get; init; }
    [TemplatePath] public string? Impact { get; init; }
    [TemplatePath] public string? ImpactCrit { get; init; }
    [TemplatePath] public string[] ImpactSkills { get; init; } = [];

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
}
