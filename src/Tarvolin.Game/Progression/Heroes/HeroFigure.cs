/*
 * Draws an animated hero above a shadow, with a star burst for celebrations. Show loads the rig
 * and plays an entrance; it must come before Cheer, which returns to the idle animation of the
 * hero last shown.
 */
namespace Tarvolin.Game.Progression;

/// <summary>An animated hero in the UI, feet on the node.</summary>
public sealed class HeroFigure : Component
{
    private const string CheerAnimation = "win";

    private RigGraphic _rig = null!;
    private ParticleSystem _burst = null!;
    private HeroData _hero = null!;
    private Tween? _entrance;

    /// <summary>Where the hero is drawn now, his shadow included.</summary>
    public Rect Area => _rig.DrawnBounds;

    public void Show(HeroData hero)
    {
        _hero = hero;
        var rig = _rig.Load(hero.RigAsset, hero.IdleAnimation);
        if (hero.IsUsedSkin)
            rig.SetSkin(hero.DefaultSkin);
        // Stopped first, so that quick changes of hero do not leave two tweens driving the same
        // scale.
        _entrance?.Stop();
        _entrance = _rig.Node.TweenScale(1, 0.3f).From(0.7f).Eased(Ease.OutBack).InRealTime();
    }

    public void Cheer()
    {
        _rig.Rig.SetAnimation(0, CheerAnimation, loop: false);
        // Queued behind the cheer, which does not loop, to bring the hero back to idling.
        _rig.Rig.AddAnimation(0, _hero.IdleAnimation, loop: true, delay: 0);
        _burst.Play();
    }

    protected override void Build()
    {
        Node.Icon("effects/shadow", 240);
        _rig = Node.Child<RigGraphic>(rig => rig.InRealTime = true);
        _burst = Node.Child("Burst").At(0, 170).StarBurst(280);
    }
}
