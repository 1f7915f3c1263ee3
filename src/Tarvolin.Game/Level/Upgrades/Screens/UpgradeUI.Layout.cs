using Tarvolin.Game.Vorkit.Tweening.Thread;

namespace Tarvolin.Game.Level;

[Resource(ResourcesLoadManager.CANVAS_UPGRADE)]
public sealed partial class UpgradeUI
{
    private const float CardPitch = 350;

    private SequenceVisual _sequence = null!;

    protected override void Build()
    {
        Node.AsCanvas();
        // The choice comes by itself when the board is done, where the player may still be clicking to pour.
        _panel = Node.Child("Panel").Fill().Hidden();
        _panel.Add<PressGuard>();
        var curtain = _panel.Picture("cards/curtain").Dock(Anchor.Top).With(cloth => cloth.BlocksPointer = true).Node;
        var stage = _panel.Picture("cards/stage").Dock(Anchor.Bottom).With(floor => floor.BlocksPointer = true).Node;
        var title = AddMarquee();
        _upgradeItems = [.. Enumerable.Range(0, UpgradeManager.UPGRADE_COUNT).Select(AddCard)];

        var buttons = _panel.Row(22).At(0, -530);
        _btnRefresh = AddButton(buttons, "Refresh", Tone.Blue, ResetUpgrades, out _textRefreshCost, "ui/popcorn");
        _btnRefreshAds = AddButton(buttons, "Refresh", Tone.Purple, RefreshUpgradesAds, out _, "ui/ad").Named("Advert refresh");
        _btnGetAll = AddButton(buttons, "Take all", Tone.Orange, OnGetAllUpgrades, out _textGetAllCost, "ui/ad").Hidden();

        // The curtain rises while the taken card still shows, so that the hero is seen to get it.
        _sequence = _panel.Add<SequenceVisual>().InRealTime().Pop(title, delay: 0.2f).Pop(buttons, delay: 0.5f);
        _sequence.Track(Drop(curtain), new(0, curtain.Size.Y), Vector2.Zero, seconds: 0.45f);
        _sequence.Track(Drop(stage), new(0, -stage.Size.Y), Vector2.Zero, seconds: 0.45f);
        _sequence.CloseAfter(0.15f);
    }

    // Without the usual overshoot, which would open a gap at the screen's edge.
    private static Anchor2D Drop(Node scenery) => new() { target = scenery, Ease = Ease.OutCubic, EaseReverse = Ease.InQuad };

    private Node AddMarquee()
    {
        var sign = _panel.Picture("cards/marquee").At(0, 600).Node;
        sign.Picture("cards/marquee-lights-1").TweenAlpha(0, 0.45f).From(1).InRealTime().Yoyo();
        sign.Picture("cards/marquee-lights-2").TweenAlpha(1, 0.45f).From(0).InRealTime().Yoyo();
        sign.Text("Choose an upgrade", 68).Sized(700, 88);
        return sign;
    }

    private UpgradeItemUI AddCard(int id) => _panel.Child<UpgradeItemUI>(card => card.Id = id).At((id - 1) * CardPitch, 45).Scaled(0.96f);

    private static KitButton AddButton(Node row, string caption, Tone tone, Action onClick, out Label price, string icon)
    {
        var button = row.Button(caption, tone, onClick, 324, 150);
        button.Caption!.FontSize = 48;
        button.Caption.Fill(116, 16, 16, 72);
        button.Face.Icon(icon, 86).At(Anchor.Left, 68, 8);

        // Beside the face, so that a price stays red when the face turns grey.
        price = button.Node.Text("Watch ad", 40, Palette.Gold).Fill(116, 72, 16, 26);
        return button;
    }
}
