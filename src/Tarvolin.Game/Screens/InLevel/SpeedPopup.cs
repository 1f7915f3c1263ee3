/*
 * Opening caps the battle speed at 0 with the popup itself as the key, and Hide lifts the cap
 * under the same key. Initialize has to come before OnStarted, which reads the pack's prices. A
 * purchase is answered through the IAPManager event, after which PurchaseSuccess stores it, hides
 * the popup and switches the speed button to fast.
 */
namespace Tarvolin.Game.Screens;

/// <summary>Sells the speed-up, with the battle paused behind it.</summary>
public sealed partial class SpeedPopup : SingletonPopup<SpeedPopup>
{
    private Label _textPrice = null!;
    private Label _textFakePrice = null!;
    private SpeedUpUI _speedUI = null!;
    private PackData _packData = null!;

    public void Initialize(SpeedUpUI speedUI) => (_speedUI, _packData) = (speedUI, speedUI.PackData);

    public void OnOpen()
    {
        BattleSpeed.Instance.Cap(this, 0);
        Show();
    }

    public void OnClose() => Hide();

    public override void Hide()
    {
        Shared.Find<BattleSpeed>()?.Uncap(this);
        base.Hide();
    }

    public void Purchase() => IAPManager.Instance.Purchase(_packData.ProductId, "battle");

    public void PurchaseSuccess()
    {
        DataManager.SetIsSpeedUp();
        DataManager.SetIsPackPurchased(_packData.PackKey, true);
        Hide();
        _speedUI.SpeedUp();
    }

    protected override void OnStarted()
    {
        (_textPrice.Text, _textFakePrice.Text) = (_packData.Price, _packData.PriceFake);
        IAPManager.Instance.OnPurchaseSuccess += OnPurchaseSuccess;
    }

    protected override void OnDestroyed() => Shared.Find<IAPManager>()?.OnPurchaseSuccess -= OnPurchaseSuccess;

    private void OnPurchaseSuccess(EIAPPack pack)
    {
        // The event carries the pack that was bought, so one for another pack is ignored here.
        if (pack == EIAPPack.Speed)
            PurchaseSuccess();
    }
}
