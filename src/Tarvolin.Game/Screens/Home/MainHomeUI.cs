using static Tarvolin.Game.Screens.MainHomeButton;

namespace Tarvolin.Game.Screens;

/// <summary>The root of the home screen: the tab bar, the currency bar and the popups that greet the player.</summary>
public sealed partial class MainHomeUI : Component
{
    public const string LastSeasonTitle = "Last Season Reward";

    private const float CatchUpSeconds = 0.6f;

    private static readonly CurrencyType[] BarCurrencies =
    [
        CurrencyType.Coin, CurrencyType.Diamond, CurrencyType.HeroMedal,
        CurrencyType.ChestKeyRare, CurrencyType.ChestKeyEpic, CurrencyType.ChestKeyLegendary, CurrencyType.SkillBook,
    ];

    private static readonly Slot<bool> LastSeasonRewardSlot = new();
    private static readonly Slot<bool> SavedPlaySessionSlot = new();

    private readonly Dictionary<CurrencyType, CurrencyItem> _currencyItemsDict = [];
    private Node _panel = null!;
    private MainHomeButton[] _mainHomeButtons = [];
    private Button _buttonSetting = null!;
    private Label _textTitle = null!;
    private Node _currencyParent = null!;
    private Node _heroInfoParent = null!;
    private Node _backpackParent = null!;
    private float _selectedSize = 1;

    public static MainHomeUI Instance => Shared.Get<MainHomeUI>();

    /// <summary>Set by the season pass once it owes a replaced season's rewards under <see cref="LastSeasonTitle"/>.</summary>
    public static ref bool hasLastSeasonReward => ref LastSeasonRewardSlot.Value;

    /// <summary>Set by the run checkpoint whenever it loads or saves a record.</summary>
    public static ref bool hasSavedPlaySession => ref SavedPlaySessionSlot.Value;

    public void MoveCurrencyUp() => PlaceCurrencyBar(-100);

    public void MoveCurrencyDown() => PlaceCurrencyBar(-125);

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
        _textTitle.Node.SetActive(!types.Contains(CurrencyType.Experience));
    }

    /// <summary>The bar of a tab without the settings button. The player's level takes the title's place, and needs a taller bar.</summary>
    public void ShowHeader(string title, params ReadOnlySpan<CurrencyType> counters)
    {
        _textTitle.Text = title;
        if (counters.Contains(CurrencyType.Experience))
            MoveCurrencyDown();
        else
            MoveCurrencyUp();
        ShowCurrencyItems(counters);
        DisableSettingButton();
        MoveCurrencyRight();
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

    public void OpenSettingPopup() => SettingPopup.Instance.Show();

    public void EnableMainHome(bool enabled) => _panel.SetActive(enabled);

    public void LockAllTabs()
    {
        foreach (var button in _mainHomeButtons.Where(button => button.ButtonType != EMainHomeButton.Battle))
            button.OnLocked();
    }

    public void UnlockTab(EMainHomeButton type) => GetMainHomeButton(type)?.OnUnlocked();

    public MainHomeButton? GetMainHomeButton(EMainHomeButton type) => Array.Find(_mainHomeButtons, button => button.ButtonType == type);

    /// <summary>Shows the next start-up popup, if any is due, and comes back when a popup closes.</summary>
    public void CheckPopup()
    {
        if (UnsavedProgressNotice.TryShow() || DamagedSaveNotice.TryShow() || ShowUnpaidRewards() || OfferSavedRun())
            PopupManager.Instance.EvtPopupClose += HandlePopupClose;
    }

    public void HandlePopupClose(BasePopup popup)
    {
        PopupManager.Instance.EvtPopupClose -= HandlePopupClose;
        CheckPopup();
    }

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted()
    {
        SpawnCounters();
        CurrencyManager.AddBackpack(_backpackParent);
        SizeTabButtons();
        this.Listen<CurrencyType>(EventID.OnCurrencyChanged, CatchUpLater);
        DataFolder.Current.FailingChanged += TellFailing;

        // A frame later, when the tabs that take rewards in and whoever listens for a level-up have started.
        var experience = CurrencyManager.GetCurrency(CurrencyType.Experience);
        After(Wait.Frame, () =>
        {
            CheckPopup();
            _currencyItemsDict[CurrencyType.Experience].SetAmount(experience);
        });
    }

    protected override void OnDestroyed()
    {
        Shared.Find<PopupManager>()?.EvtPopupClose -= HandlePopupClose;
        DataFolder.Current.FailingChanged -= TellFailing;
    }

    // Saving may stop at any moment at home; the notice then waits for whatever popup is open. Home that is being left tells it
    // when it is back.
    private void TellFailing()
    {
        if (LoadSceneManager.Instance.IsSwitching)
            return;

        var popups = PopupManager.Instance;
        popups.EvtPopupClose -= HandlePopupClose;
        if (popups.Shown.Count > 0)
            popups.EvtPopupClose += HandlePopupClose;
        else
            CheckPopup();
    }

    private static bool ShowUnpaidRewards()
    {
        var owed = (hasLastSeasonReward ? UnpaidRewards.TakeOwed(LastSeasonTitle) : null) ?? UnpaidRewards.TakeOwed();
        hasLastSeasonReward = false;
        if (owed is var (title, rewards))
            RewardsPopup.Instance.Show(title, rewards, addItem: true);
        return owed is not null;
    }

    private static bool OfferSavedRun()
    {
        if (!hasSavedPlaySession)
            return false;

        hasSavedPlaySession = false;
        ChapterSavePopup.Instance.OnOpen(ChapterSavedSessionManager.Instance.SavedData);
        return true;
    }

    private void SpawnCounters()
    {
        CurrencyManager.RemoveAllCurrencies();
        foreach (var type in BarCurrencies)
        {
            _currencyItemsDict[type] = CurrencyManager.SpawnCurrencyItem(type, _currencyParent)!;
            ShowBalance(type);
        }

        _currencyItemsDict[CurrencyType.Experience] = CurrencyManager.SpawnCurrencyItemExp(CurrencyType.Experience, _heroInfoParent)!;
    }

    // A gain reaches a counter only by flying to it, so those that were hidden or were passed by would stay behind.
    private void CatchUpLater(CurrencyType type)
    {
        if (BarCurrencies.Contains(type))
            After(Wait.Seconds(CatchUpSeconds), () => ShowBalance(type));
    }

    private void ShowBalance(CurrencyType type) => _currencyItemsDict[type].SetAmount(CurrencyManager.GetCurrency(type));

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
