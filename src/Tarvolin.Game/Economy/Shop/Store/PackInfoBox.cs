namespace Tarvolin.Game.Economy;

/// <summary>The details of a bundle that has no offer popup, laid over the shop.</summary>
public sealed partial class PackInfoBox(PackData data) : BaseBox
{
    private KitButton _buttonBuy = null!;
    private KitButton _buttonClose = null!;
    private SequenceVisual _sequenceVisual = null!;
    private RewardItem[] _rewardItems = [];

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
        _rewardItems.ShowContents(basePack.Data);
        AddListener(() => basePack.Purchase(placement));
    }

    public void AddListener(Action action) => _buttonBuy.AddListener(action);

    public void SetCost(string text) => _buttonBuy.Text = text;

    /// <summary>The pack that the box was given makes the purchase.</summary>
    public void Purchase() { }
}
