using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Game.Screens;

/// <summary>The root of the home screen: the tab bar, the currency bar and the popups that greet the player.</summary>
public sealed partial class MainHomeUI : Component
{
    private static readonly Slot<bool> HasLastSeasonReward = new();
    private static readonly Slot<bool> HasSavedPlaySession = new();

    private readonly Dictionary<CurrencyType, Component> _currencyItemsDict = [];
    private Node _panel = null!;
    private MainHomeButton[] _mainHomeButtons = [];
    private Button _buttonSetting = null!;
    private Node _currencyParent = null!;
    private Node _heroInfoParent = null!;
    private Node _backpackParent = null!;
    private float _selectedSize = 1;

    public static MainHomeUI Instance => Shared.Get<MainHomeUI>();

    /// <summary>Set by the season pass when it replaces a season that still held rewards.</summary>
    public static ref bool hasLastSeasonReward => ref HasLastSeasonReward.Value;

    /// <summary>Set by the run checkpoint whenever it loads or saves a record.</summary>
    public static ref bool hasSavedPlaySession => ref HasSavedPlaySession.Value;

    public void MoveCurrencyUp() => _currencyParent.At(_currencyParent.AnchoredPosition.X, -100);

    public void MoveCurrencyDown() => _currencyParent.At(_currencyParent.AnchoredPosition.X, -125);

    public void MoveCurrencyLeft() => _currencyParent.At(-150, _currencyParent.AnchoredPosition.Y);

    public void MoveCurrencyRight() => _currencyParent.At(-50, _currencyParent.AnchoredPosition.Y);

    public void DisabeAllCurrencyItems()
    {
        foreach (var item in _currencyItemsDict.Values)
            item.Node.SetActive(false);
    }

    public void EnableCurrencyItem(CurrencyType type) => _currencyItemsDict.GetValueOrDefault(type)?.Node.SetActive(Enabled);

    /// <summary>Shows these counters and no others.</summary>
    public void ShowCurrencyItems(params ReadOnlySpan<CurrencyType> types)
    {
        DisabeAllCurrencyItems();
        foreach (var type in types)
            EnableCurrencyItem(type);
    }

    public void EnableSettingButton()
    {
        _buttonSetting.Node.SetActive(true);
        MoveCurrencyRight();
    }

    public void DisableSettingButton()
    {
        _buttonSetting.Node.SetActive(false);
        MoveCurrencyLeft();
    }

    public void OpenSettingPopup() { }

    public void EnableMainHome(bool enabled) => _panel.SetActive(enabled);

    public void LockAllTabs()
    {
        foreach (var button in _mainHomeButtons.Where(button => button.ButtonType != EMainHomeButton.Battle))
            button.OnLocked();
    }

    public void UnlockTab(EMainHomeButton type) => GetMainHomeButton(type)?.OnUnlocked();

    public MainHomeButton? GetMainHomeButton(EMainHomeButton type) => Array.Find(_mainHomeButtons, button => button.ButtonType == type);

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted()
    {
        SizeTabButtons();
    }

    private void SizeTabButtons()
    {
        var unit = Screen.Width / Node.LocalScale.X / (_selectedSize + _mainHomeButtons.Length - 1);
        foreach (var button in _mainHomeButtons)
        {
            (button.SelectedWidth, button.UnselectedWidth, button.IconRaiseHeight) = (_selectedSize * unit, unit, 75);
            button.OnDeselected();
        }
    }
}
