/*
 * Puts the tray, the rail and the crate list under one strip node, so that OnLock can hide them
 * together while this component's own node stays active.
 */
namespace Tarvolin.Game.Screens;

public sealed partial class ChapterReward
{
    public static float GetCellViewSize() => ChapterRewardItem.Width;

    protected override void Build()
    {
        _strip = Node.Child("Strip");
        _strip.Plate(Tone.Navy).Sized(820, 150).At(0, -22).With(tray => tray.Corner = 44);
        _strip.Block(Palette.Well).Sized(804, ChapterRewardItem.RailHeight + 10).At(0, ChapterRewardItem.RailY);
        // The list is not interactable, as only code moves it. Each cell is handed this strip,
        // which it calls when tapped.
        _scroller = _strip.List<ChapterRewardItem>(GetCellViewSize(), ScrollStart.Left).Sized(804, 320);
        (_scroller.Snaps, _scroller.Interactable, _scroller.ConfigureCell) = (true, false, cell => cell.Initialize(this));
    }
}
