using System.Text.Json;

namespace Tarvolin.Game.Core;

/// <summary>Reads a shorthand that only the authored tables use; the game never writes it.</summary>
internal abstract class TableConverter<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException($"A {typeof(T).Name} is authored, not saved.");
}
