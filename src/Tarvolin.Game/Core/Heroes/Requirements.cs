namespace Tarvolin.Game.Core;

public sealed class RequiredLevel : BaseRequirement, IRequirement
{
    /// <summary>A chapter, counted from 1.</summary>
    public int Level { get; init; }

    public override string GetDetail() => $"Unlock at chapter {Level}";

    public override bool IsCompleted() => DataManager.Level >= Level - 1;

    public int GetRequirement() => Level;
}

public sealed class RequiredHeroLevel : BaseRequirement, IRequirement
{
    public HeroType HeroType { get; init; }

    /// <summary>Counted from 1.</summary>
    public int Level { get; init; }

    public override string GetDetail() => $"Unlock at hero level {Level}";

    public override bool IsCompleted() => (PlayerDataManager.PlayerData.GetHeroSavedData(HeroType)?.Level ?? 0) + 1 >= Level;

    public int GetRequirement() => Level;
}

/// <summary>Bought for any one of its prices, so it never completes by itself.</summary>
public sealed class RequiredCurrency : BaseRequirement, IRequireCurrency
{
    public BaseCurrencyAmount[] CurrencyAmount { get; init; } = [];

    public override string GetDetail() => string.Join(" or ", CurrencyAmount.Select(price => price.GetPrintedAmount()));

    public override bool IsCompleted() => false;

    public BaseCurrencyAmount[] GetCurrencies() => [.. CurrencyAmount];
}

public sealed class RequiredInAppPurchase : BaseRequirement
{
    public override string GetDetail() => "Unlock via shop";

    public override bool IsCompleted() => false;
}

/// <summary>Met while the battle hero's health is below a share of its maximum, or at least that share.</summary>
public sealed class RequiredPlayerHealth : BaseRequirement, IRequirement
{
    public int HealthPercent { get; init; }
    public bool IsLower { get; init; }

    public override string GetDetail() => $"HP {(IsLower ? "is below" : "is above")} {HealthPercent}%";

    public override bool IsCompleted() =>
        Player.Instance?.Stats is { } stats && stats.Health.IsBelowShare(stats.MaxHealth, HealthPercent) == IsLower;

    public int GetRequirement() => HealthPercent;
}
