/*
 * Builds an offer card's nodes once and restyles them for each offer dealt. Build creates the
 * panel, the three buttons and the opening sequence, and BuildFace fills in the fields that the
 * other half of the class writes to. ShowOffer and SetUpgradeLook dress the card for a new offer,
 * so they must also undo what Celebrate changed when the last one was taken.
 */
using System.Text.RegularExpressions;

namespace Tarvolin.Game.Level;

public sealed partial class UpgradeItemUI
{
    private const float Width = 340;
    private const float Height = 820;
    private const float PictureY = 190;
    private const float SeatY = 17;
    private const float ShowOffTime = 0.7f;
    private const float StripY = -900;

    private Image _background = null!;
    private Image _frame = null!;
    private Image _glow = null!;
    private Image _rays = null!;
    private Label _textRarity = null!;
    private Label _textKind = null!;
    private Label _textDetail = null!;
    private Node _taken = null!;
    private ParticleSystem _burst = null!;

    public void SetUpgradeLook(UpgradeUIData look)
    {
        SetUpgradePanel(look.Panel);
        SetUpgradeFrame(look.Frame);
        SetUpgradeMaterial(look.Material);
        _textRarity.Text = look.Rarity.ToString();
        // Set on every deal, because Celebrate lights both the glow and the rays on a taken card
        // of any rarity.
        _glow.Node.SetActive(look.Rarity > UpgradeRarity.Common);
        _rays.Node.SetActive(look.Rarity == UpgradeRarity.Legendary);
    }

    public void SetUpgradePanel(Sprite panel) => _background.Sprite = panel;

    public void SetUpgradeFrame(Sprite frame) => _frame.Sprite = frame;

    public void SetUpgradeMaterial(Tone material) => _glow.Color = material.Light;

    protected override void Build()
    {
        _panel = Node.Sized(Width, Height).Child("Panel").Sized(Width, Height).Hidden();
        _glow = _panel.Icon("ui/glow", 0).Sized(480, 360).At(Anchor.Top, 0, -70).With(glow => glow.Mode = ImageMode.Stretch).Pulsing(0.12f);
        // The whole card buys just as the price button does, and keeps its colours when it can't
        // be afforded.
        var card = _panel.BareButton("Card", OnUpgrade).Fill().With(button => button.GreysOut = false);
        _btnBuyBig = card;
        BuildFace(card.Face);

        // The price lies beside the button's face, so that it stays red when the face turns grey.
        var buy = card.Face.Button("", Tone.Green, OnUpgrade, 268, 104).Named("Buy").At(Anchor.Bottom, 0, 92);
        buy.Node.Icon("ui/popcorn", 66).At(Anchor.Left, 58, 6);
        _textCost = buy.Node.Text("", 56).Fill(92, 6, 24, 18);
        _btnBuy = buy;
        _btnBuyAds = _panel.Button("<sprite name=ui/ad> Get", Tone.Yellow, OnUpgradeAds, 268, 104)
            .Named("Advert buy").At(Anchor.Bottom, 0, -16);
        _taken = _panel.Icon("ui/check", 130).At(Anchor.Bottom, 0, 94).Hidden().Node;
        _burst = _panel.Child("Burst").At(0, PictureY).StarBurst(260);

        // Cards pop in one after another: Id 0 waits 0.15 s, Id 1 0.25 s and Id 2 0.35 s. Id must
        // therefore be set before Build runs.
        var delay = 0.15f + Id * 0.1f;
        _sequence = _panel.Add<SequenceVisual>().InRealTime().Pop(_panel, delay, seconds: 0.35f).OnClosed(OnClose).CloseAfter(ShowOffTime);
    }

    /// <summary>
    /// Matches an optional plus, digits with dots, and one closing percent sign or capital, as in
    /// "+15%" or "1.5K".
    /// </summary>
    [GeneratedRegex(@"\+?\d[\d.]*[%A-Z]?")]
    private static partial Regex Figure();

    private void BuildFace(Node face)
    {
        _background = face.Icon(null, 0).Fill();
        _rays = face.Rays(310, Color.White).At(0, PictureY);
        _frame = face.Icon(null, 0).Fill(-20, -60, -20, -60);
        _textRarity = face.Text("", 36).Sized(190, 50).At(Anchor.Top, 0, -34);
        _icon = face.Icon(null, 236).At(0, PictureY).Bobbing(6, 2.4f + Id * 0.3f);
        // Stars and kind text share this seat. Deal gives stars only to a BaseUpgradeLevel, for
        // which ShowOffer leaves the text empty.
        var seat = face.Well(outlined: true).Sized(284, 72).At(0, SeatY).With(well => well.Corner = 36).Node;
        _stars = seat.Child<UpgradeStars>();
        _textKind = seat.Text("", 36, Palette.Gold).Fill(20, 6, 20, 8);
        _textDetail = face.Print("", 42).Wrapped().Fill(40, 436, 40, 160);
    }

    private void ShowOffer(BaseUpgrade upgrade)
    {
        // A figure that ends the text gets a line of its own.
        var detail = upgrade.GetDetail();
        // In "Damage +15%" the match starts at 7 and is 4 long, which reaches the length of 11, so
        // it goes large on a new line and the last Replace drops the space before the break. The 2
        // in "Adds 2 arrows" stays inline.
        _textDetail.Text = Figure().Replace(detail, figure => figure.Index + figure.Length == detail.Length
            ? $"\n<size=76><color=#2f9a1c>{figure}</color></size>"
            : $"<size=54><color=#2f9a1c>{figure}</color></size>").Replace(" \n", "\n");

        // Only plain levels have stars; the other kinds say in their place how they last.
        _textKind.Text = upgrade switch
        {
            BaseUpgradeStack => "Stacks",
            BaseUpgradeLevelRarity => "Evolves",
            BaseUpgradeTemporary temporary => temporary.IsInstant ? "Instant" : "One wave",
            _ => "",
        };
        _stars.ShowsNext = true;
        _btnBuy.Node.SetActive(true);
        _taken.Hidden();
    }

    /// <summary>
    /// The panel moves inside a scaled node, so the distance is divided by the scale: a card at
    /// -350 with scale 0.96 shifts its panel by about 365.
    /// </summary>
    private void TakeCentreStage() => _panel.TweenX(-Node.AnchoredPosition.X / Node.LocalScale.X, 0.3f).InRealTime();

    private void Celebrate()
    {
        _stars.ShowsNext = false;
        _btnBuy.Hidden();
        _btnBuyAds.Hidden();
        foreach (var shown in (Node[])[_rays.Node, _glow.Node, _taken])
            shown.SetActive(true);
        _taken.TweenScale(1, 0.3f).From(2).Eased(Ease.OutBack).InRealTime();
        // Rises for 0.3 s, waits ShowOffTime - 0.4 = 0.3 s, then drops for 0.3 s. That ends at 0.9
        // s, just inside the one second after which UpgradeUI hides its panel.
        _panel.TweenY(40, 0.3f).Eased(Ease.OutBack).InRealTime()
            .Then(() => _panel.TweenY(StripY, 0.3f).Delayed(ShowOffTime - 0.4f).Eased(Ease.InQuad).InRealTime());
        _icon.Node.PunchScale(0.25f, 0.4f, frequency: 5).InRealTime();
        _stars.Node.PunchScale(0.35f, 0.4f, frequency: 5).InRealTime();
        _burst.Play();
    }
}
