/*
 * Builds the row of one level: a pole down the middle, the level badge on it, the free reward to
 * the left and the gold one to the right. SetData in the other part fills these in and calls
 * ShowReached, so Build must have run before it.
 */
namespace Tarvolin.Game.Economy.Quest;

public sealed partial class BattlePassMilestone
{
    /// <summary>
    /// BattlePassScroller gives this to its list as the cell size, so the row must keep exactly
    /// this height.
    /// </summary>
    public const float Height = 370;

    private static readonly Color InactiveColor = Color.Hex(0x77719c);

    private Image _bg = null!;
    private Image _badge = null!;

    protected override void Build()
    {
        Node.Sized(1020, Height);
        _bg = Node.Picture("scenes/pass-row").Fill(0, -1, 0, -1).With(row => row.Mode = ImageMode.Stretch);
        var pole = Node.Block(Palette.Ink).Sized(44, Height + 2).Node;
        pole.Block(Palette.Well).Fill(8, 0, 8, 0);
        _yellowPole = pole.Block(Tone.Yellow.Face).Fill(8, 0, 8, 0).Node;
        _yellowPole.Block(Tone.Yellow.Light).Fill(4, 0, 17, 0);
        _blueBar = Node.Block(Palette.Ink).Sized(1020, 24).Dock(Anchor.Top).Node;
        _blueBar.Block(Tone.Blue.Light).Fill(0, 6, 0, 6);

        _badge = Node.Icon("ui/pass-level", 136).At(0, -10);
        _level = _badge.Node.Text("", 58).Sized(88, 72).At(0, 4);
        freeReward = Node.Child<RewardItemUI>().Sized(210, 210).At(-280, 14);
        goldReward = Node.Child<RewardItemUI>().Sized(210, 210).At(280, 14);
        _skipBtn = Node.Button("Skip", Tone.Green, SkipMilestone, 290, 100).Dock(Anchor.Top, 0, -2);
    }

    /// <summary>
    /// An unreached row is tinted, its badge greyed and the yellow fill hidden, which leaves the
    /// pole's dark well showing.
    /// </summary>
    private void ShowReached(bool isReached)
    {
        (_bg.Color, _badge.Grey) = (isReached ? Color.White : InactiveColor, !isReached);
        _yellowPole.SetActive(isReached);
    }
}
