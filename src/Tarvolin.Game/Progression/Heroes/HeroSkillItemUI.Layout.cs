/*
 * Builds a skill's button and sets its look: locked or open, selected or not, with a burst to
 * celebrate. Build creates the nodes that the other methods change, so it has to run first.
 */
namespace Tarvolin.Game.Progression;

public sealed partial class HeroSkillItemUI
{
    private const float SelectedScale = 1.25f;
    private const float ScaleSeconds = 0.25f;

    private Tile _tile = null!;
    private Node _selectedMark = null!;
    private ParticleSystem _burst = null!;
    private Tween? _scale;

    public void Celebrate() => _burst.Play();

    protected override void Build()
    {
        var face = Node.Sized(164, 164).BareButton("Skill", SelectSkill).Fill().Face;
        _selectedMark = face.Block(Color.White, 34).Fill(-6).Node;
        _tile = face.Tile().Fill();
        _lock = face.Icon("ui/lock", 66).At(Anchor.BottomRight, -24, 30).Node;
        _burst = Node.StarBurst(180);
    }

    private void Show(bool locked, string caption)
    {
        // Without a skill the tile gets a null icon, but its tone and caption are still set.
        _tile.Show(_baseSkill?.Icon, locked ? Tone.Grey : Tone.Purple, caption).Icon.Grey = locked;
        _lock.SetActive(locked);
    }

    private void ShowSelected(bool selected)
    {
        _selectedMark.SetActive(selected);
        // A tween still running from the last change would compete with the new one for the node's
        // scale.
        _scale?.Stop();
        _scale = Node.TweenScale(selected ? SelectedScale : 1, ScaleSeconds);
    }
}
