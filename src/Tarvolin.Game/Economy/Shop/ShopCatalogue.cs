namespace Tarvolin.Game.Economy;

/// <summary>What the shop sells for keys, adverts and currency. The store's packs are tables of their own.</summary>
[Table(Path)]
public sealed class ShopCatalogue
{
    public const string Path = "shop/catalogue";

    public required ChestOffer[] Chests { get; init; }
    public required CurrencyPackData[] Keys { get; init; }
    public required CurrencyPackData[] BulkSale { get; init; }
    public required AdsOffer[] Gifts { get; init; }
    public required CurrencyPackData[] Coins { get; init; }

    public static ShopCatalogue Load() => Resources.Require<ShopCatalogue>(Path);
}

public sealed class ChestOffer
{
    /// <summary>The key under which the advert opens left are stored.</summary>
    public required string ChestKey { get; init; }

    public required ChestKeyData Data { get; init; }
    public required RigData Rig { get; init; }
    public float TimeScale { get; init; } = 1;
    public bool IsDailyAds { get; init; } = true;
    public int AdsAllowed { get; init; }
}

/// <summary>A pack that can be had for adverts a few times in each period.</summary>
public sealed class AdsOffer
{
    public required CurrencyPackData Pack { get; init; }

    /// <summary>Each period opens with a claim that needs no advert.</summary>
    public bool StartsFree { get; init; }

    public required int MaxAds { get; init; }

    /// <summary>The period is the calendar day, and not <see cref="PeriodSeconds"/>.</summary>
    public bool IsDaily { get; init; }

    public int PeriodSeconds { get; init; }
}
