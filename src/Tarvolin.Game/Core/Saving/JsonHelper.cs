namespace Tarvolin.Game.Core;

/// <summary>An array is saved as a record with the one member <c>Items</c>.</summary>
public static class JsonHelper
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) => Json.Write(new Wrapper<T> { Items = array }, prettyPrint);

    public static T[]? FromJson<T>(string json) => Json.Read<Wrapper<T>>(json)?.Items;

    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
