namespace Tarvolin.Game.Economy;

/// <summary>A bundle that leaves the shop for good once it is bought.</summary>
public sealed class PackOneTimePurchased(PackData data, PackInfoBox? packInfoBox) : BasePack(data, packInfoBox), IActivable
{
    private bool _hasStarted;

    public bool IsPurchased { get; private set; }

    public void ForceStart()
    {
        if (_hasStarted)
            return;

        _hasStarted = true;
        base.OnStarted();
        CheckForPackPurchased();
        if (IsPurchased)
            OnClose();
    }

    public void ForceTeardown() => RemoveListener();

    /// <summary>The legendary hero's pack has no flag; owning its hero tells as much.</summary>
    public void CheckForPackPurchased() => IsPurchased = Data.PackKey is { } key
        ? DataManager.GetIsPackPurchased(key)
        : Data.BaseRewards.OfType<RewardHero>().Any(reward => HeroTab.Instance.GetHeroSavedData(reward.HeroType) is { IsUnlocked: true });

    public override void OnPurchaseSuccess()
    {
        base.OnPurchaseSuccess();
        IsPurchased = true;
    }

    protected override void OnStarted() => ForceStart();
}
