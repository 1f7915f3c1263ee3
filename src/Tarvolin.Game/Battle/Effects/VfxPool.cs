/*
 * Finds an effect's template by its key. The table is read once, when the pool component is
 * created, and lookups go through the shared instance. An unknown key, or a lookup before there is
 * a pool, gives null, which VfxManager takes as nothing to play.
 */
namespace Tarvolin.Game.Battle;

/// <summary>The keys of the effects that code asks for.</summary>
public static class VfxInstances
{
    /// <summary>
    /// Keys are matched by exact text, case included, so a value changed here needs the same change
    /// in the table.
    /// </summary>
    public const string HIT = "Hit";
    public const string HIT_MELEE = "Hit_Melee";
    public const string DIE = "Die";
    public const string REVIVE = "Revive";
    public const string STUNNED = "Stun";
    public const string WIND = "Wind";
    public const string BLOCK = "Block";
    public const string UPGRADE = "Upgrade";
    public const string STRIKE = "Strike";
    public const string STRIKE_IMPACT = "StrikeImpact";
}

[Table(Path)]
public sealed class VfxSO
{
    public const string Path = "battle/effect-keys";

    public List<PairStruct<string, Template>> TheList { get; init; } = [];

    /// <summary>A key that occurs again replaces its earlier entry.</summary>
    public Dictionary<string, Template> GenerateDict() =>
        TheList.GroupBy(pair => pair.Key).ToDictionary(key => key.Key, key => key.Last().Value);
}

public sealed class VfxPool : Component
{
    private Dictionary<string, Template> _vfxDict = [];

    public static VfxPool? Instance => Shared.Find<VfxPool>();

    public static Template? GetVfx(string key) => Instance?._vfxDict.GetValueOrDefault(key);

    protected override void OnCreated()
    {
        Shared.Set(this);
        _vfxDict = Resources.Require<VfxSO>(VfxSO.Path).GenerateDict();
    }
}
