using System.Text.Json;

namespace Tarvolin.Game.Core;

/// <summary>Writes <c>{"v":1.5,"m":1}</c>, and also reads a plain <c>1500</c> so that tables stay short.</summary>
internal sealed class BigNumberConverter : JsonConverter<BigNumber>
{
    // Arithmetic loops over the exponent, so a damaged one must not get in.
    private const int MaxExponent = 100;

    public override BigNumber Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var (v, m) = reader.TokenType == JsonTokenType.Number
            ? new Fields(reader.GetDouble(), 0)
            : JsonSerializer.Deserialize<Fields>(ref reader, options);
        if (!double.IsFinite(v) || m is < -MaxExponent or > MaxExponent)
            throw new JsonException("The number is out of range.");
        return new BigNumber(v, m);
    }

    public override void Write(Utf8JsonWriter writer, BigNumber value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Fields(value.v, value.m), options);

    private readonly record struct Fields([property: JsonInclude] double v, [property: JsonInclude] int m);
}
