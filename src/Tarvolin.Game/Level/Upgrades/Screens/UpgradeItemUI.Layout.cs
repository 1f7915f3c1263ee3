using System.Text.RegularExpressions;

namespace Tarvolin.Game.Level;

public sealed partial class UpgradeItemUI
{
    private const float Width = 330;
    private const float Height = 700;

    private Plate _frame = null!;
    private Image _rays = null!;
    private Label _textRarity = null!;
    private Label _textDetail = null!;

    public void SetUpgradeLook(UpgradeUIData look)
    {
        (_frame.Tone, _textRarity.Text, _textRarity.Color) = (look.Frame, look.Rarity.ToString(), look.Caption);
        _rays.Node.SetActive(look.Shines);
    }

    protected override void Build()
    {
        _panel = Node.Sized(Width, Height).Child("Panel").Sized(Width, Height).Hidden();
        var card = _panel.BareButton("Card", OnUpgrade).Fill().With(button => button.GreysOut = false);
        _btnBuyBig = card;

        _frame = card.Face.Plate(Tone.Navy).Fill().With(frame => frame.Corner = 36);
        _rays = card.Face.Rays(310, Color.White).At(Anchor.Top, 0, -185);
        card.Face.Block(Color.White.WithAlpha(0.2f), 112).Sized(224, 224).At(Anchor.Top, 0, -185);
        _textRarity = card.Face.Text("", 36).Sized(290, 50).At(Anchor.Top, 0, -44);
        _icon = card.Face.Icon(null, 200).At(Anchor.Top, 0, -185).Bobbing(5, 2.4f + Id * 0.3f);
        var paper = card.Face.Paper().Fill(14, 326, 14, 24).Node;
        _textDetail = paper.Print("", 38).Wrapped().Fill(18, 38, 18, 128);
        _stars = card.Face.Stars(0, 58).At(Anchor.Top, 0, -326);

        // The price lies beside the button's face, so that it stays red when the face turns grey.
        var buy = paper.Button("", Tone.Green, OnUpgrade, 264, 100).Named("Buy").At(Anchor.Bottom, 0, 74);
        buy.Node.Icon("ui/popcorn", 62).At(Anchor.Left, 56, 6);
        _textCost = buy.Node.Text("", 50).Fill(88, 6, 24, 18);
        _btnBuy = buy;
        _btnBuyAds = _panel.Button("<sprite name=ui/ad> Get", Tone.Yellow, OnUpgradeAds, 264, 100)
            .Named("Advert buy").At(Anchor.Bottom, 0, -62);

        var delay = 0.15f + Id * 0.1f;
        _sequence = _panel.Add<SequenceVisual>().InRealTime().Pop(_panel, delay, seconds: 0.35f).OnClosed(OnClose).CloseAfter(0.6f);
    }

    [GeneratedRegex(@"\+?\d[\d.]*[%A-Z]?")]
    private static partial Regex Figure();

    private void ShowDetail(string detail) => _textDetail.Text = Figure().Replace(detail, "<size=52><color=#2f9a1c>$0</color></size>");

    private void TakeCentreStage() => _panel.TweenX(-Node.AnchoredPosition.X, 0.3f).InRealTime();

    private void Celebrate()
    {
        _rays.Node.SetActive(true);
        _btnBuyAds.Hidden();
        _panel.TweenY(50, 0.3f).Eased(Ease.OutBack).InRealTime();
        _icon.Node.PunchScale(0.25f, 0.4f, frequency: 5).InRealTime();
        _stars.Node.PunchScale(0.35f, 0.4f, frequency: 5).InRealTime();
    }
}
