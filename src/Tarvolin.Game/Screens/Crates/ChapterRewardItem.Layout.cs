/*
 * Draws one cell of the strip: a piece of rail, the crate, its number and the marks of its state.
 * Build makes the parts once, and Show then sets the animation, rail, tick and dot for the state
 * given. It sets all four each time, because a recycled cell still carries the marks of its last
 * crate. The rail constants also place the strip's dark rail, so that the yellow pieces lie on it.
 */
namespace Tarvolin.Game.Screens;

public sealed partial class ChapterRewardItem
{
    /// <summary>
    /// This is also the list's cell size, so a change moves the crates and the rail pieces
    /// together.
    /// </summary>
    public const float Width = 250;
    public const float RailHeight = 18;
    public const float RailY = -6;

    private const string AnimationClosed = "closed";
    private const string AnimationReadyToClaim = "ready";
    private const string AnimationClaimed = "claimed";

    private Node _rail = null!;
    private Node _start = null!;
    private Node _finish = null!;
    private Node _tick = null!;
    private Node _dot = null!;

    /// <summary>The first crate has the track's start before it, and the last its finish behind it.</summary>
    public void ShowEnds(bool isFirst, bool isLast)
    {
        // Both are set either way, as a recycled cell may have stood at an end before.
        _start.SetActive(isFirst);
        _finish.SetActive(isLast);
    }

    protected override void Build()
    {
        // Between two crates only: recycled cells are drawn in any order.
        _rail = Node.Sized(Width, 200).Block(Tone.Yellow.Face).Sized(Width - 122, RailHeight).At(-Width / 2, RailY).Node;
        // Both icons lie outside the cell, whose edges are at -125 and 125: the start at -236, and
        // the finish at 250, where a next crate would stand.
        _start = Node.Icon("ui/swords", 130).At(-Width + 14, 4).Node;
        _finish = Node.Icon("ui/trophy", 130).At(Width, 4).Node;

        var crate = Node.BareButton("Crate", OnSelect).Sized(170, 190).Face;
        _crateGraphic = crate.Child<RigGraphic>(graphic => graphic.Load("chests/crate")).At(0, -40).Scaled(0.7f);
        _textChapterWave = crate.Text("", 36).Sized(150, 44).At(0, -58);
        _tick = crate.Icon("ui/check", 70).At(50, -8).Node;
        _dot = crate.RedDot().At(Anchor.Centre, 72, 74).Node;
        RectTransform = Node.Child("Lid").At(0, 86);
        _burst = RectTransform.StarBurst(110);
    }

    private void Show(CrateState state)
    {
        var animation = state switch
        {
            CrateState.Closed => AnimationClosed,
            CrateState.Ready => AnimationReadyToClaim,
            _ => AnimationClaimed,
        };
        _crateGraphic.Rig.SetAnimation(0, animation, loop: true);
        // The piece leads up to this crate from the one before, so it shows as soon as the crate
        // is unlocked, claimed or not.
        _rail.SetActive(state != CrateState.Closed);
        _tick.SetActive(state == CrateState.Claimed);
        _dot.SetActive(state == CrateState.Ready);
    }
}
