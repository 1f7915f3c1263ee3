namespace Tarvolin.Game.Battle;

/// <summary>Every fighter's rig names its animations, skins and bones the same way, so one template serves them all.</summary>
public static class FighterRigs
{
    /// <summary>Small enough for two fighters to stand apart at striking distance.</summary>
    private const float Scale = 0.86f;

    public static Template Load(string rig) => new("Rig", node =>
    {
        node.Scaled(Scale).Add<SortingGroup>();
        var data = node.Add<RigRenderer>().Load(rig).Data;
        node.Add<RigAnimationHandler>(animations =>
        {
            animations.AttackAnimations = Numbered(data.AnimationNames, "attack");
            (animations.AttackMix, animations.AttackSpeed) = (0.05f, 1.25f);
        });
        node.Add<RigEventHandler>();
        node.Add<RigSkinHandler>(skins => skins.SkillSkins = Numbered(data.SkinNames, "skill"));
        node.Child<BoneFollower>(muzzle => muzzle.Bone = "muzzle");
    });

    private static string[] Numbered(IEnumerable<string> names, string stem) =>
        [.. names.Where(name => name.StartsWith(stem, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
}
