/*
 * Builds the popup's nodes and later sizes its tray to the batch. Build fills the fields that the
 * rest of the class writes to, with the title left blank until a batch is opened. FitLayout runs
 * once the rewards have been spawned, and moves the banner along with the tray's height.
 */
namespace Tarvolin.Game.Economy.Reward;

[Resource("Popup/RewardsPopup")]
public sealed partial class RewardsPopup
{
    private const int Columns = 4;
    private const int MostRows = 5;
    private const float RowHeight = 212;

    private Node _banner = null!;
    private Node _tray = null!;

    protected override void Build()
    {
        Node.Picture("scenes/vault");
        var sheet = this.Sheet();
        _banner = sheet.Child("Banner");
        _banner.Rays(1000).At(0, 90);
        _banner.Icon("chests/bonus-open", 300).At(0, 175).Bobbing(6);
        _tray = sheet.Plate(Tone.Navy).With(plate => (plate.Corner, plate.Lip) = (48, 16)).At(0, -60).Node;
        _tray.Well().Fill(32, 92, 32, 48);
        _title = _tray.Ribbon("", 720).At(Anchor.Top, 0, 5).Title;
        _rewardLayout = _tray.Grid(Columns, RowHeight - 180).At(0, -22);

        var header = sheet.Child("Header").Sized(Screen.Width, 160).Dock(Anchor.Top);
        _hudCg = header.Add<CanvasGroup>();
        _inventory = header.Plate(Tone.Navy).Sized(108, 108).At(464, 0).Node.Icon("ui/backpack", 92).At(0, 4);
        _gold = header.Counter("currency/coin").At(1, 0);
        _diamond = header.Counter("currency/diamond").At(265, 0);
        _hideBtn = sheet.TapPrompt("Tap to continue", TapToContinue);
    }

    private void FitLayout(int count)
    {
        // Rounds up to whole rows, with one row for an empty batch: 9 rewards make (9 + 3) / 4 =
        // 3.
        var rows = Math.Max(1, (count + Columns - 1) / Columns);
        var height = Math.Min(rows, MostRows) * RowHeight + 180;
        // Past five rows the tray stops growing and the grid shrinks instead: 24 rewards make 6
        // rows, so a scale of 5/6 in a height of 1240.
        _rewardLayout.Scaled(Math.Min(1, MostRows / (float)rows));
        _tray.Sized(960, height);
        _banner.At(0, _tray.AnchoredPosition.Y + height / 2);
    }
}
