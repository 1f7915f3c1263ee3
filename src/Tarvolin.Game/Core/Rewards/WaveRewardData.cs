/*
 * Pays out the currency earned by one wave, starting from the node's position or, with no node
 * set, from the default vector.
 */
namespace Tarvolin.Game.Core;

/// <summary>The crate that clearing one wave earns.</summary>
[method: JsonConstructor]
public sealed class WaveRewardData(int wave, RewardCurrency[] rewards)
{
    public WaveRewardData(int wave) : this(wave, []) { }

    public int Wave { get; init; } = wave;
    public RewardCurrency[] Rewards { get => Array.ConvertAll(field, reward => reward.Clone()); init; } = rewards;

    /// <summary>Where the rewards fly from.</summary>
    [JsonIgnore] public Node? Transform { get; set; }

    public void Receive()
    {
        // The getter runs once here and clones, so Receive acts on copies.
        foreach (var reward in Rewards)
            reward.Receive(Transform?.Position ?? default, DataManager.SOURCE_CHAPTER_CHEST);
    }
}
