using System.Globalization;

namespace Tarvolin.Game.Core;

/// <summary>A quantity that may outgrow an int, held as <c>v</c> x 1000^<c>m</c>.</summary>
/// <remarks>Equality compares the two fields, so (5000, 0) != (5, 1); the ordering operators compare values.</remarks>
[JsonConverter(typeof(BigNumberConverter))]
public readonly record struct BigNumber(double v, int m)
{
    private const double Step = 1000;
    private const double PlainDigitsLimit = 10_000;

    // A mantissa below 1000, raised this many steps and multiplied by 100, still fits in a decimal.
    private const int DecimalSteps = 7;

    private static readonly string[] SRank = ["", "K", "M", "B", "T", .. Enumerable.Range('a', 26).Select(c => new string((char)c, 2))];

    private double Value
    {
        get
        {
            var value = v;
            for (var i = 0; i < m; i++)
                value *= Step;
            return value;
        }
    }

    private string Suffix => SRank[Math.Clamp(m, 0, SRank.Length - 1)];

    public static implicit operator BigNumber(int value) => new(value, 0);

    /// <summary>
    /// A float is taken as the shortest decimal that it stands for: widened bit for bit, 1.15f is 1.1499999762,
    /// and every amount multiplied by it would read one less.
    /// </summary>
    public static implicit operator BigNumber(float value)
    {
        Span<char> text = stackalloc char[32];
        var isWritten = value.TryFormat(text, out var length, "R", CultureInfo.InvariantCulture);
        return new(isWritten && float.IsFinite(value) ? double.Parse(text[..length], CultureInfo.InvariantCulture) : value, 0);
    }

    public static BigNumber operator +(BigNumber a, BigNumber b) => Normalized(a.AlignedTo(b) + b.AlignedTo(a), Math.Max(a.m, b.m));

    public static BigNumber operator -(BigNumber a, BigNumber b) => Normalized(a.AlignedTo(b) - b.AlignedTo(a), Math.Max(a.m, b.m));

    public static BigNumber operator *(BigNumber a, BigNumber b) => Normalized(a.v * b.v, a.m + b.m);

    /// <summary>Dividing by zero gives zero.</summary>
    public static BigNumber operator /(BigNumber a, BigNumber b) => Normalized(a.AlignedTo(b) / b.AlignedTo(a), 0);

    public static bool operator >(BigNumber a, BigNumber b) => a.AlignedTo(b) > b.AlignedTo(a);

    public static bool operator <(BigNumber a, BigNumber b) => b > a;

    public static bool operator >=(BigNumber a, BigNumber b) => a.AlignedTo(b) >= b.AlignedTo(a);

    public static bool operator <=(BigNumber a, BigNumber b) => b >= a;

    public static BigNumber Clamp(BigNumber value, BigNumber min, BigNumber max) => value > max ? max : value < min ? min : value;

    /// <summary>
    /// Below <paramref name="percent"/>% of <paramref name="whole"/>. Each mantissa counts as the decimal that it stands for and
    /// both sides are multiplied in decimal, so a value of exactly the share is not below it at any size: in doubles, 1.03 x 30
    /// is not 30.9.
    /// </summary>
    public bool IsBelowShare(BigNumber whole, int percent)
    {
        var (part, all) = (Normalize(), whole.Normalize());
        var lowest = Math.Min(part.m, all.m);

        // So many steps apart, the one with the larger exponent is the larger, and the other would not fit in a decimal.
        if (Math.Max(part.m, all.m) - lowest > DecimalSteps)
            return part.m < all.m;
        return part.DecimalAbove(lowest) * 100 < all.DecimalAbove(lowest) * percent;
    }

    public BigNumber max(BigNumber bi) => this > bi ? this : bi;

    public BigNumber min(BigNumber bi) => this < bi ? this : bi;

    public BigNumber pow(int exp)
    {
        if (exp < 0)
            throw new ArithmeticException("Negative exponent");
        if (exp == 0)
            return 1;

        var (mantissa, exponent) = this;
        for (var i = 1; i < exp; i++)
        {
            mantissa *= v;
            exponent += m;
            for (; mantissa >= Step && double.IsFinite(mantissa); exponent++)
                mantissa /= Step;
        }
        return Normalized(mantissa, exponent);
    }

    public BigNumber Normalize() => Normalized(v, m);

    public int ToInt() => int.CreateSaturating(Value);

    public int CeilToInt() => int.CreateSaturating(Math.Ceiling(Value));

    public float ToFloat() => (float)Value;

    /// <summary>The stat-screen form: 5.0, 12, 1.5K, 16K.</summary>
    public override string ToString()
    {
        var number = Normalize();

        // A decimal keeps 15 digits of the double and rounds halves away from zero.
        return decimal.CreateSaturating(number.v).ToString(number.v < 10 ? "N1" : "N0", CultureInfo.InvariantCulture) + number.Suffix;
    }

    /// <summary>The form of health bars and floating numbers: 9999, 10K, 12.34K, 123K, 1.235M.</summary>
    public string ToString2()
    {
        // Rounded a little before it is cut: in doubles 100 × 1.15 is 114.99999999999999.
        var value = Math.Round(Value, 6);
        if (m < 0 || value < PlainDigitsLimit)
            return long.CreateSaturating(value).ToString(CultureInfo.InvariantCulture);

        var number = Normalize();
        number = Normalized(Math.Round(number.v * Step, MidpointRounding.ToEven) / Step, number.m);

        Span<char> text = stackalloc char[16];
        number.v.TryFormat(text, out var length, "0.###", CultureInfo.InvariantCulture);

        // Cut to four digits, a figure can end in a zero, and 35.50K beside 40.5K gives one label two styles.
        var digits = text[..Math.Min(length, number.v < 100 ? 5 : 3)];
        if (digits.Contains('.'))
            digits = digits.TrimEnd('0').TrimEnd('.');
        return string.Concat(digits, number.Suffix);
    }

    /// <summary>
    /// A part of a whole, as 4.2K/10.5K: the part in the whole's unit, so that one label has one style. It is cut down, not
    /// rounded, so that it never reads as the whole before it is, nor past it after.
    /// </summary>
    public static string ToString2(BigNumber part, BigNumber whole)
    {
        // Progress kept past its target is shown as the target: a quest done is done, not 103% done.
        part = part > whole ? whole : part;
        var unit = whole.Normalize();
        if (Math.Round(whole.Value, 6) < PlainDigitsLimit || unit.m <= 0)
            return $"{part.ToString2()}/{whole.ToString2()}";

        var share = Math.Floor(Math.Round(part.Value / Math.Pow(Step, unit.m), 6) * 100) / 100;
        var digits = share <= 0 ? "0" : share.ToString("0.##", CultureInfo.InvariantCulture) + unit.Suffix;
        return $"{digits}/{whole.ToString2()}";
    }

    private static BigNumber Normalized(double mantissa, int exponent)
    {
        if (!double.IsFinite(mantissa))
            return default;

        for (; mantissa < 1 && exponent > 0; exponent--)
            mantissa *= Step;
        for (; mantissa >= Step; exponent++)
            mantissa /= Step;
        return new BigNumber(mantissa, exponent);
    }

    /// <summary>This number's value in units of 1000^<paramref name="exponent"/>, at most <see cref="DecimalSteps"/> below its own.</summary>
    private decimal DecimalAbove(int exponent)
    {
        var value = (decimal)v;
        for (var i = exponent; i < m; i++)
            value *= (decimal)Step;
        return value;
    }

    /// <summary>This number's mantissa at the larger of the two exponents.</summary>
    private double AlignedTo(BigNumber other)
    {
        var mantissa = v;
        for (var exponent = m; exponent < other.m; exponent++)
            mantissa /= Step;
        return mantissa;
    }
}
