using System.Text.Json;

namespace Tarvolin.Game.Economy.Reward;

/// <summary>
/// Reads a reward as tables write it: a currency amount ("Coin 100"), a hero (<c>{ "hero": "Chef", "level": 10 }</c>)
/// or equipment (<c>{ "rarity": "Rare", "type": "Weapon", "set": "Hunter", "amount": 2 }</c>, where what is left out is drawn).
/// </summary>
internal sealed class RewardItemConverter : TableConverter<BaseRewardItem>
{
    public override BaseRewardItem? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var element = JsonElement.ParseValue(ref reader);
        if (element.ValueKind == JsonValueKind.String)
            return element.Deserialize<RewardCurrency>(options);
        if (element.TryGetProperty("hero", out _))
            return element.Deserialize<RewardHero>(options);
        return element.Deserialize<RewardEquipment>(options);
    }
}

internal sealed class RewardCurrencyConverter : TableConverter<RewardCurrency>
{
    public override RewardCurrency Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new(JsonSerializer.Deserialize<BaseCurrencyAmount>(ref reader, options));
}
