/*
 * Switches between two looks: the large bare icon, or a small icon inside the rarity frame.
 * Initialize lets the base class fill the large icon and the amount first, then for equipment
 * copies the sprite across and replaces the amount text.
 */
namespace Tarvolin.Game.Economy.Reward;

/// <summary>A prize shown by itself: a currency bare, and equipment framed, with its rarity's name for an amount.</summary>
public sealed partial class RewardItemCustom : RewardItemRarity
{
    private Image _iconRewardSmall = null!;

    public override void Initialize(BaseRewardItem? reward)
    {
        base.Initialize(reward);
        if (reward is RewardEquipment)
        {
            var rarity = reward.GetRewardRarity();
            EnableRarity(true);
            SetRarity(rarity);
            SetIconSmall(_iconReward.Sprite);
            SetCustomAmount($"<color=#{GetRarityColorString(rarity)}> {rarity}");
        }
        else if (reward is not null)
        {
            EnableRarity(false);
        }
    }

    public void EnableRarity(bool enabled)
    {
        // The two icons take turns, so one call sets both.
        _iconReward.Node.SetActive(!enabled);
        _rarityIcon.Node.SetActive(enabled);
    }

    public void SetIconSmall(Sprite? sprite) => _iconRewardSmall.Sprite = sprite;

    public void SetCustomAmount(string text)
    {
        _textAmount.Node.SetActive(true);
        _textAmount.Text = text;
    }

    /// <summary>
    /// Relies on both enums numbering their rarities alike.
    /// </summary>
    private static string GetRarityColorString(RarityType rarity) => RarityColors.Text((EquipmentRarity)rarity);
}
