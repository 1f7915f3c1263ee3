/*
 * Builds the bonus chest's cell, with the chest and its counts on a stand to the left and the text
 * and claim button to the right. SetData in the other part writes the values and calls ShowActive
 * to switch the whole look.
 */
namespace Tarvolin.Game.Economy.Quest;

public sealed partial class BonusRewardCellView
{
    /// <summary>
    /// BattlePassScroller lengthens the list's content by this much to make room for the chest
    /// below the last level.
    /// </summary>
    public const float Height = 463;

    private static readonly Color Gray = Color.Hex(0x8f8aa8);

    private Plate _bg = null!;
    private Node _rays = null!;
    private IdleMotion _animator = null!;

    protected override void Build()
    {
        Node.Sized(1020, Height);
        _bg = Node.Plate(Tone.Purple).Fill(0, -8, 0, 20);
        var stand = _bg.Node.Well().Sized(380, 376).At(Anchor.Left, 220, 6).Node;
        _rays = stand.Halo();
        // The grey chest is the backdrop. The coloured one is its child, so both bob together, and
        // it is revealed from the bottom as experience comes in.
        var empty = stand.Icon("chests/bonus-closed", 310).With(image => image.Color = Gray).At(0, 26).Bobbing(12, 0.9f);
        (empty.Grey, _animator) = (true, empty.Node.Get<IdleMotion>());
        _chest = empty.Node.Icon("chests/bonus-closed", 310).With(image => image.FillMethod = FillMethod.FromBottom);
        _quantity = stand.Text("", 72).At(Anchor.TopRight, -70, -54).Rotated(-8);
        _progress = stand.Text("", 46).Sized(340, 58).At(Anchor.Bottom, 0, 42);

        var side = _bg.Node.Child("Side").Fill(430, 20, 30, 30);
        side.Text("Bonus Chest", 70, Palette.Gold).Sized(540, 86).Dock(Anchor.Top, 0, -14);
        _des = side.Text("", 42).Wrapped().Sized(540, 120).At(0, 26);
        _claimBtn = side.Button("Claim", Tone.Green, ClaimBonusReward, 340, 120).Named("Claim bonus").Dock(Anchor.Bottom, 0, 16);
    }

    private void ShowActive(bool isActive)
    {
        (_bg.Color, _progress.Color, _animator.Enabled) = isActive ? (Color.White, Palette.Good, true) : (Gray, Color.White, false);
        _rays.SetActive(isActive);
    }
}
