namespace Tarvolin.Game.Economy;

/// <summary>The details of a bundle that has no offer popup, laid over the shop.</summary>
public sealed class PackInfoBox(PackData data) : BaseBox
{
    private KitButton _buttonBuy = null!;
    private KitButton _buttonClose = null!;
    private SequenceVisual _sequenceVisual = null!;
    private RewardItem[] rewardItems = [];

    public override void OnOpen()
    {
        base.OnOpen();
        EnableButtons();
    }

    public override void OnClose()
    {
        DisableButtons();
        if (_panel.IsActive)
            _sequenceVisual.Reverse();
    }

    public void Close() => base.OnClose();

    public void EnableButtons() => _buttonBuy.Interactable = _buttonClose.Interactable = true;

    public void DisableButtons() => _buttonBuy.Interactable = _buttonClose.Interactable = false;

    public void Initialize(BasePack basePack, string placement)
    {
        rewardItems.ShowContents(basePack.Data);
        AddListener(() => basePack.Purchase(placement));
    }

    public void AddListener(Action action) => _buttonBuy.AddListener(action);

    public void SetCost(string text) => _buttonBuy.Text = text;

    /// <summary>The pack that the box was given makes the purchase.</summary>
    public void Purchase() { }

    protected override void Build()
    {
        _panel = Node.Child("Panel").Fill(0, -MainHomeUI.CurrencyBarHeight, 0, -MainHomeUI.TabBarHeight).Hidden();
        _panel.AsCanvas(Layers.OverScreen);
        var dim = _panel.Dim();
        var frame = _panel.Window(data.Title, OfferSheet.Width, OfferSheet.HeightFor(data), OnClose);
        var sheet = frame.Body.Add<OfferSheet>().Show(data);
        (rewardItems, _buttonBuy, _buttonClose) = (sheet.Contents, sheet.Buy, frame.Close);
        _buttonBuy.GreysOut = _buttonClose.GreysOut = false;
        _sequenceVisual = _panel.Add<SequenceVisual>().Pop(frame.Window, from: 0.75f).FadeIn(frame.Window).FadeIn(dim.Node).InRealTime().OnClosed(Close);
    }
}
