namespace Tarvolin.Game.Core;

/// <summary>The milestone crates of every chapter, grown from one template.</summary>
[Table(Path)]
public sealed class ChapterRewardDatas
{
    public const string Path = "rewards/crates";

    /// <summary>The first entry is the template.</summary>
    public required ChapterRewardData[] ChapterDatas { get; init; }

    public float CoinFactor { get; init; } = 1.05f;

    /// <summary>Every so many chapters, the crates hold epic keys in place of rare ones.</summary>
    public int KeyInterval { get; init; } = 5;

    public WaveRewardData? GetWaveRewards(int chapter, int wave) =>
        ChapterDatas[0].GetWave(wave) is { } crate
            ? new WaveRewardData(wave, Array.ConvertAll(crate.Rewards, reward => Grow(reward, chapter)))
            : null;

    private RewardCurrency Grow(RewardCurrency reward, int chapter) => reward.CurrencyType switch
    {
        CurrencyType.Coin => new(new CurrencyCoin((int)MathF.Ceiling(MathF.Pow(chapter + 2, CoinFactor) * reward.GetAmount()))),
        CurrencyType.ChestKeyRare when (chapter + 1) % KeyInterval == 0 => new(new CurrencyKeyEpic(reward.GetAmount())),
        _ => reward,
    };
}

public sealed class ChapterRewardData
{
    public int Chapter { get; init; }
    public WaveRewardData[] Waves { get; init; } = [new(4), new(9), new(14)];

    public WaveRewardData? GetWave(int waveIndex) => Array.Find(Waves, crate => crate.Wave == waveIndex);
}
