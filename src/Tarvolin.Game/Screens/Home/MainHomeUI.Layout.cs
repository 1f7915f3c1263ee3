/*
 * Builds the home screen's node tree and fills the fields that the rest of MainHomeUI works on.
 * Build makes the pages and the tab bar, hands the pairs of button and page to a TabSystem, and
 * then adds the header, the counters' row and the backpack. PlaceCurrencyBar moves the row and the
 * header together, so both must exist before Build calls MoveCurrencyDown.
 */
using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Game.Screens;

[Resource(ResourcesLoadManager.CANVAS_MAIN_HOME)]
public sealed partial class MainHomeUI
{
    public const float CurrencyBarHeight = 150;
    public const float TabBarHeight = 200;

    private Node _header = null!;

    protected override void Build()
    {
        Node.AsCanvas();
        _panel = Node.Child("Home").Fill().Add<SafeArea>().Node;
        _panel.Gradient(Color.Hex(0x2a56c4), Color.Hex(0x58b8ff)).Fill();
        var pages = _panel.Child("Pages").Fill();
        _panel.Block(Palette.Ink).Sized(Screen.Width, MainHomeButton.Height - 20).Dock(Anchor.Bottom);
        var bar = _panel.Row(0).Named("Tab bar").Sized(Screen.Width, MainHomeButton.Height).Dock(Anchor.Bottom);

        TabPair[] tabs =
        [
            Tab<ShopTab>(EMainHomeButton.Shop),
            Tab<EquipmentTab>(EMainHomeButton.Equipments),
            Tab<BattleTab>(EMainHomeButton.Battle),
            Tab<HeroTab>(EMainHomeButton.Heroes),
            Tab<TalentTreeTab>(EMainHomeButton.Talent),
        ];
        _mainHomeButtons = [.. tabs.Select(tab => (MainHomeButton)tab.TabButton)];
        // SizeTabButtons divides the width by 1.6 + 5 - 1 = 5.6. On a width of 1120 a tab gets 200
        // and the selected one 320, and 320 + 4 * 200 fills the bar exactly.
        _selectedSize = 1.6f;
        // The default tab is passed as the enum's number, 2 for Battle, which fits its place in
        // the array only while the array keeps the enum's order.
        _panel.Add<TabSystem>(group => (group._tabPairs, group._defaultTab) = (tabs, (int)EMainHomeButton.Battle));

        _header = _panel.Plate(Tone.Navy).Named("Header").Sized(Screen.Width + 80, 200).With(header => header.BlocksPointer = true).Node;
        _textTitle = _header.Text("", 54, Palette.Gold).Sized(0, 76).Aligned(Anchor.Left).Dock(Anchor.BottomLeft, 70, 32);
        _heroInfoParent = _panel.Child("Hero info").At(Anchor.TopLeft, 190, -80);
        _currencyParent = _panel.Row(14, Anchor.Right).Named("Currencies").Sized(980, 90).At(Anchor.TopRight, -150, -125);
        _currencyParent.Pivot = new(1, 0);
        MoveCurrencyDown();
        _buttonSetting = _panel.IconButton("ui/settings", Tone.Navy, OpenSettingPopup, 104).At(Anchor.TopRight, -76, -80);

        // Over the popups, like the icons that fly to it.
        _backpackParent = _panel.Child("Backpack").At(Anchor.BottomRight, -110, 320).AsCanvas(Layers.Effects - 1).Node;

        TabPair Tab<T>(EMainHomeButton type)
            where T : TabPanel, new() => new(
                bar.Child<MainHomeButton>(button => button.ButtonType = type),
                pages.Child<T>().Fill(0, CurrencyBarHeight, 0, TabBarHeight));
    }

    private void PlaceCurrencyBar(float y)
    {
        // Only the height changes, so a move left or right survives. The header follows at y +
        // 175: 50 for the lower place at -125, 75 for the upper one at -100.
        _currencyParent.At(_currencyParent.AnchoredPosition.X, y);
        _header.Dock(Anchor.Top, 0, y + 175);
    }
}
