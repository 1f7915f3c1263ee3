using System.Globalization;

namespace Tarvolin.Game.Core.Utilities;

public static class Extensions
{
    /// <summary>Abbreviates an amount: 9,999, 12.3K, 123K, 1.3M, 1.2B, MAX.</summary>
    public static string KiloFormat(this int number) => number switch
    {
        int.MaxValue => "MAX",
        >= 1_000_000_000 => Format(number / 1e9m, "0.#B"),
        >= 100_000_000 => Format(number / 1e6m, "#,0M"),
        >= 10_000_000 => Format(number / 1e6m, "#.0M"),
        >= 1_000_000 => Format(number / 1e6m, "0.#M"),
        >= 100_000 => Format(number / 1e3m, "#,0K"),
        >= 10_000 => Format(number / 1e3m, "#.0K"),
        _ => Format(number, "#,0"),
    };

    /// <summary>Adds without wrapping: the sum stops at the bounds of an int.</summary>
    public static int AddSaturating(this int number, int amount) => int.CreateSaturating((long)number + amount);

    private static string Format(decimal value, string pattern) => value.ToString(pattern, CultureInfo.InvariantCulture);
}
