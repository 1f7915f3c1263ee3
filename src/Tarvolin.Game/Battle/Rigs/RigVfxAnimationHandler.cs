/*
 * Keeps the animation names of a rig effect: the setters take them in, and the getters give back
 * an impact, crit or skill name.
 */
namespace Tarvolin.Game.Battle;

/// <summary>The animations of an effect that is a rig.</summary>
public sealed class RigVfxAnimationHandler : BaseRigPlayer
{
    private string[] _impactAnimations = [];
    private string[] _skillAnimations = [];

    public string? ImpactAnimation => Pick(_impactAnimations);
    public string CritAnimation { get; private set; } = "";

    /// <summary>
    /// An index outside the array, a negative one included, gives an empty string instead of
    /// throwing.
    /// </summary>
    public string GetSkillAnimation(int index) => _skillAnimations.ElementAtOrDefault(index) ?? "";

    public void SetImpactsString(string[] names) => _impactAnimations = names;

    public void SetCritString(string name) => CritAnimation = name;

    public void SetSkillsString(string[] names) => _skillAnimations = names;
}
