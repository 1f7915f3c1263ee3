namespace Tarvolin.Game.Screens;

/// <summary>What an ended run pays. It stays noted from the last blow until it is paid, so closing the game loses none of it.</summary>
public sealed class ChapterPayout(BaseRewardItem[] rewards)
{
    public const string Source = "Chapter reward";

    private readonly float _coinScale = HasGoldBlessing ? 1 + BlessingManager.Instance.bonusCoinPercent / 100f : 1;

    public IReadOnlyList<BaseRewardItem> Rewards => rewards;

    /// <summary>What the gold blessing adds to the coins, in percent.</summary>
    public int CoinBonus => (int)MathF.Round((_coinScale - 1) * 100);

    private static bool HasGoldBlessing => ChapterSavedSessionManager.Instance is { IsSaved: true } run
        ? run.SavedData.IsBlessingGold
        : BlessingManager.Instance.hasGoldBlessing;

    public float FactorOf(BaseRewardItem? reward, float coef) =>
        reward is RewardCurrency { CurrencyType: CurrencyType.Coin } ? _coinScale * coef : coef;

    public void Note(float coef) => UnpaidRewards.Note(Source, rewards.Select(reward =>
    {
        var due = reward.Clone();
        due.SetAmount((int)MathF.Floor(reward.GetAmount() * FactorOf(reward, coef)));
        return due;
    }));
}
