using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarvolin.Engine.Storage;

/// <summary>The two forms of JSON: saved records, which the game writes, and tables, which people write.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Records = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
    };

    private static readonly JsonSerializerOptions IndentedRecords = new(Records) { WriteIndented = true, IndentSize = 4 };

    private static readonly JsonSerializerOptions Tables = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        AllowOutOfOrderMetadataProperties = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new PointConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeTable } },
    };

    /// <summary>A record's public and <c>[JsonInclude]</c> fields under their own names, in order; enumerations as numbers.</summary>
    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? IndentedRecords : Records);

    /// <summary>Reads a record whole: as <see cref="Write"/> gives it, every member there and none besides.</summary>
    /// <exception cref="JsonException">
    /// The text is no such record: a member is missing or unknown, as a garbled name makes it, or a list or a member that is not
    /// nullable holds a null.
    /// </exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Records);

    /// <summary>Whether the text reads whole as a record of the type, as <see cref="Read"/> would read it.</summary>
    public static bool Reads(string json, Type record)
    {
        try
        {
            return JsonSerializer.Deserialize(json, record, Records) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Members are in camel case without a leading underscore, enumerations are names, points are <c>[x, y]</c>, and an element
    /// of an abstract class names its class in <c>"$type"</c>. An unknown member is an error.
    /// </summary>
    public static T ReadTable<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Tables) ?? throw new JsonException("The table is null.");

    private static void ShapeRecord(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable)
            type.OnDeserialized = RefuseNullElements;
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var fields = type.Properties
            .Where(member => Declaration(member) is FieldInfo || Declaration(member).IsDefined(typeof(JsonIncludeAttribute)))
            .OrderBy(member => Depth(Declaration(member).DeclaringType))
            .ThenBy(member => Declaration(member).MetadataToken)
            .ToList();
        type.Properties.Clear();
        foreach (var field in fields)
        {
            // Every member is written, but for those left out when they hold nothing, so one that is missing was lost.
            var declaration = Declaration(field);
            field.IsRequired = (field.Set is not null || field.AssociatedParameter is not null)
                && !declaration.IsDefined(typeof(AddedLaterAttribute))
                && declaration.GetCustomAttribute<JsonIgnoreAttribute>() is not { Condition: not JsonIgnoreCondition.Never };
            type.Properties.Add(field);
        }
    }

    private static void RefuseNullElements(object list)
    {
        if (((IEnumerable)list).Cast<object?>().Contains(null))
            throw new JsonException("The list holds a null.");
    }

    private static void ShapeTable(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToList())
        {
            if (member.Set is null && member.AssociatedParameter is null)
                type.Properties.Remove(member);
            else
                member.Name = JsonNamingPolicy.CamelCase.ConvertName(member.Name.TrimStart('_'));
        }

        if (!type.Type.IsAbstract || type.PolymorphismOptions is not null)
            return;

        type.PolymorphismOptions = new JsonPolymorphismOptions();
        foreach (var kind in type.Type.Assembly.GetTypes().Where(kind => kind is { IsAbstract: false, IsGenericType: false }))
        {
            if (kind.IsAssignableTo(type.Type))
                type.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(kind, kind.Name));
        }
    }

    private static MemberInfo Declaration(JsonPropertyInfo member) => (MemberInfo)member.AttributeProvider!;

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new(x, y)
                : throw new JsonException("A point is [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}

/// <summary>The base of converters for what a table gives as one text, such as a picture by its name.</summary>
public abstract class TextConverter<T>(Func<string, T> parse) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => parse(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(value?.ToString());
}
