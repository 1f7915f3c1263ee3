using System.Globalization;

namespace Tarvolin.Game.Core;

/// <summary>The texts that are looked up by a term.</summary>
[Table(Path)]
public sealed class Localization
{
    public const string Path = "texts";

    public Dictionary<string, string> Terms { get; init; } = [];

    public static string Translate(string term, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Resources.Require<Localization>(Path).Terms[term], values);
}
