namespace Tarvolin.Game.Battle;

public sealed class RigSkinHandler : Component
{
    public string DefaultSkin { get; set; } = RigData.DefaultSkin;

    /// <summary>One for each skill tier, from tier 1.</summary>
    public string[] SkillSkins { get; set; } = [];

    private Rig Rig => Node.Get<RigRenderer>().Rig;

    public string GetSkillSkin(int tier) => SkillSkins.ElementAtOrDefault(tier - 1) ?? DefaultSkin;

    public bool IsInSkinList(string name) => Rig.Data.SkinNames.Contains(name);

    /// <summary>A skin that the rig lacks changes nothing.</summary>
    public void SetSkin(string name)
    {
        if (IsInSkinList(name))
            Rig.SetSkin(name);
    }
}
