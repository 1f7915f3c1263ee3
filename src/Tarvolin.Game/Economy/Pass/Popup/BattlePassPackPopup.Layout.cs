/*
 * Lays out the gold pass sale: banner, explanation, a well of reward tiles and the buy button. The
 * tile grid starts empty and the button without a price, as the other part supplies both each time
 * the popup is shown.
 */
namespace Tarvolin.Game.Economy.Quest;

[Resource("Popup/BattlePassPackPopup")]
public sealed partial class BattlePassPackPopup
{
    private Node _rewards = null!;

    protected override void Build()
    {
        var body = this.Frame("Gold Pass", 960, 1480, Tone.Purple).Body;
        var banner = body.Picture("scenes/pass-banner").Sized(880, 275).Dock(Anchor.Top).Node;
        banner.Text("Open the\ngold track!", 76, Palette.Gold).Sized(440, 200).Dock(Anchor.Left, 40).Aligned(Anchor.Left);
        body.Paper().Sized(880, 150).Dock(Anchor.Top, 0, -295).Node
            .Print("A gold reward at every level of this season, including the levels you have already reached.", 38)
            .Wrapped().Fill(30, 12, 30, 20);

        // The paper above ends at 295 + 150 = 445 and the button's top is at 8 + 144 = 152, so
        // these insets leave gaps of 20 and 28.
        var well = body.Well().Fill(0, 465, 0, 180).Node;
        well.Text("Reach the last level to collect", 44, Palette.Gold).At(Anchor.Top, 0, -44);
        _rewards = well.Grid(4, 18, Anchor.Top).Fill(0, 88, 0, 0);
        _rewards.Get<LayoutGroup>().KeepsColumns = true;
        _price = body.Button("", Tone.Green, BuyBattlePass, 460, 144).Named("Buy pass").Dock(Anchor.Bottom, 0, 8).Pulsing(0.04f).Caption!;
    }

    /// <summary>
    /// Grows in over 0.25 seconds while DealRewards adds one every 0.1, so the tiles overlap in
    /// their growth.
    /// </summary>
    private RewardItemUI AddTile()
    {
        var tile = _rewards.Child<RewardItemUI>().Sized(180, 180);
        tile.Node.TweenScale(1, 0.25f).From(0).Eased(Ease.OutBack).InRealTime();
        return tile;
    }
}
