namespace Tarvolin.Game.Level;

[Resource(ResourcesLoadManager.CANVAS_UPGRADE)]
public sealed partial class UpgradeUI
{
    private const float CardPitch = 346;

    private SequenceVisual _sequence = null!;

    protected override void Build()
    {
        Node.AsCanvas();
        _panel = Node.Child("Panel").Fill().Hidden();
        var shade = _panel.Dim().Node;
        var title = _panel.Ribbon("Choose an upgrade", 720).At(0, 565).Node;
        _upgradeItems = [.. Enumerable.Range(0, UpgradeManager.UPGRADE_COUNT).Select(AddCard)];

        var buttons = _panel.Row(22).At(0, -480);
        _btnRefresh = AddButton(buttons, "Refresh", Tone.Blue, ResetUpgrades, out _textRefreshCost, "ui/popcorn");
        _btnRefreshAds = AddButton(buttons, "Refresh", Tone.Purple, RefreshUpgradesAds, out _, "ui/ad").Named("Advert refresh");
        _btnGetAll = AddButton(buttons, "Take all", Tone.Yellow, OnGetAllUpgrades, out _, "ui/ad").Hidden();

        _sequence = _panel.Add<SequenceVisual>().InRealTime().FadeIn(shade).Pop(title, delay: 0.1f).Pop(buttons, delay: 0.5f);
        _sequence.CloseAfter(CloseDelay - 0.25f);
    }

    private UpgradeItemUI AddCard(int id) =>
        _panel.Child<UpgradeItemUI>(card => (card.Id, card.UpgradeUIManager) = (id, this)).At((id - 1) * CardPitch, 85);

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
