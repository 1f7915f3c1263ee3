/*
 * Accepts two forms of an amount and writes one. A JSON object goes through SavedCurrency, while
 * text goes through Parse, which matches the pattern, creates the currency, sets its range and
 * then its sub-type. Write uses only the object form, so an amount read from text is saved as an
 * object.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tarvolin.Game.Core.Currency;

/// <summary>
/// Reads an amount as tables write it: "Coin 100", "Diamond 5-10", "HeroCard:Chef 20",
/// "EquipmentDesign:any 3" (all of one drawn sub-type) or "EquipmentDesign:split 3" (a sub-type drawn for each unit).
/// Saved records hold it as a <see cref="SavedCurrency"/>.
/// </summary>
internal sealed partial class CurrencyAmountConverter : JsonConverter<BaseCurrencyAmount>
{
    public override BaseCurrencyAmount Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.StartObject
            ? new BaseCurrencyAmount(JsonSerializer.Deserialize<SavedCurrency>(ref reader, options)!.ToCurrency())
            : Parse(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, BaseCurrencyAmount value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, SavedCurrency.Of(value.BaseCurrency), options);

    private static BaseCurrencyAmount Parse(string text)
    {
        // Text that does not match leaves the groups empty, so the type fails to parse and the
        // JsonException below reports it.
        var parts = Pattern().Match(text).Groups;
        if (!Enum.TryParse(parts["type"].Value, out CurrencyType type))
            throw new JsonException($"\"{text}\" is not a currency amount.");

        // The pattern allows at most nine digits, so the largest bound, 999999999, fits in an int.
        var min = int.Parse(parts["min"].Value, CultureInfo.InvariantCulture);
        var currency = BaseCurrency.Create(type, min);
        if (parts["max"].Success)
            currency.SetRandomAmount(min, int.Parse(parts["max"].Value, CultureInfo.InvariantCulture));

        if (!currency.IsSound)
            throw new JsonException($"\"{text}\" is a range that cannot be drawn from.");

        var subType = parts["sub"].Value;
        // A currency without sub-types accepts no name, so "Coin:any 5" is refused.
        var isValid = currency switch
        {
            CurrencyHeroCard card => TrySetSubType(card, subType),
            CurrencyEquipmentDesign design => TrySetSubType(design, subType),
            _ => subType.Length == 0,
        };
        return isValid ? new BaseCurrencyAmount(currency) : throw new JsonException($"\"{text}\" names a sub-type that does not exist.");
    }

    private static bool TrySetSubType<T>(CurrencyMultiple<T> currency, string name) where T : struct, Enum
    {
        // "split" sets both flags, because SubTypeKey and Share look at the split only when the
        // sub-type is drawn.
        currency.SetIsAnyType(name is "any" or "split");
        currency.SetIsSplitAmount(name is "split");
        // Without a name the default from Create stays: "HeroCard 20" is for Hunter.
        if (currency.IsAnyType || name.Length == 0)
            return true;
        if (!Enum.TryParse(name, out T subType))
            return false;

        currency.SetNestedType(subType);
        return true;
    }

    [GeneratedRegex(@"^(?<type>[A-Za-z]+)(:(?<sub>[A-Za-z]+))? (?<min>\d{1,9})(-(?<max>\d{1,9}))?$")]
    private static partial Regex Pattern();
}
