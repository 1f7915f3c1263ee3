/*
 * Checks the arithmetic, ordering and text forms of BigNumber, and the KiloFormat of plain ints. A
 * BigNumber is built from a value and a power of a thousand, so (5, 1) is 5000. Most cases sit at
 * the edges where a unit changes or a digit is rounded or cut.
 */
namespace Tarvolin.Tests.Core;

public sealed class BigNumberTests
{
    /// <summary>
    /// ToString rounds and changes to units early, while ToString2 writes plain digits until
    /// 10,000: 9999.9 reads as 10.0K in one and 9999 in the other, and 14,500 as 15K and 14.5K. The
    /// unit after the single letters, 1000 to the fifth, is aa.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0", "0")]
    [InlineData(0.25, "0.3", "0")]
    [InlineData(-5, "-5.0", "-5")]
    [InlineData(1500, "1.5K", "1500")]
    [InlineData(9999.9, "10.0K", "9999")]
    [InlineData(10_000, "10K", "10K")]
    [InlineData(12_345.6, "12K", "12.34K")]
    [InlineData(14_500, "15K", "14.5K")]
    [InlineData(35_504, "36K", "35.5K")]
    [InlineData(10_004.9, "10K", "10K")]
    [InlineData(123_456, "123K", "123K")]
    [InlineData(999_999.6, "1,000K", "1M")]
    [InlineData(1_234_567, "1.2M", "1.235M")]
    [InlineData(2e15, "2.0aa", "2aa")]
    public void Shows_both_text_forms(double value, string statForm, string mainForm)
    {
        var number = new BigNumber(value, 0);
        Assert.Equal((statForm, mainForm), (number.ToString(), number.ToString2()));
    }

    /// <summary>
    /// The whole decides the unit: 4200 is written as 4.2K only because 10,500 is in K. The part is
    /// cut, not rounded, so 999,999 of 2M reads 0.99M and a part never looks larger than it is.
    /// Zero gets no unit.
    /// </summary>
    [Theory]
    [InlineData(1730, 3000, "1730/3000")]
    [InlineData(4200, 10_500, "4.2K/10.5K")]
    [InlineData(35_504, 40_500, "35.5K/40.5K")]
    [InlineData(10_499, 10_500, "10.49K/10.5K")]
    [InlineData(0, 10_500, "0/10.5K")]
    [InlineData(999_999, 2_000_000, "0.99M/2M")]
    public void A_part_of_a_whole_is_written_in_the_wholes_unit(double part, double whole, string text) =>
        Assert.Equal(text, BigNumber.ToString2(new BigNumber(part, 0), new BigNumber(whole, 0)));

    /// <summary>
    /// A float such as 1.15f is slightly below 1.15, so widening it to double and cutting 100 *
    /// 1.15f would give 114. The product has to go by the factor as written, yet a true half is
    /// still cut: 7 * 0.5 reads 3.
    /// </summary>
    [Theory]
    [InlineData(100, 1.15f, "115")]
    [InlineData(100, 1.1f, "110")]
    [InlineData(100, 1.05f, "105")]
    [InlineData(20, 2.3f, "46")]
    [InlineData(30, 0.7f, "21")]
    [InlineData(100, 0.06f, "6")]
    [InlineData(1000, 1.15f, "1150")]
    [InlineData(10_000, 1.15f, "11.5K")]
    [InlineData(1_000_000, 1.15f, "1.15M")]
    [InlineData(7, 0.5f, "3")]
    public void An_amount_times_a_float_factor_reads_as_the_factor_was_written(int amount, float factor, string text)
    {
        BigNumber product = (BigNumber)amount * factor;
        Assert.Equal(text, product.ToString2());
        // The same amount held in thousands, 100 as (0.1, 1), must give the same text, so the
        // result can't depend on how the number is stored.
        Assert.Equal(text, (new BigNumber(amount / 1000.0, 1) * factor).ToString2());
    }

    /// <summary>
    /// Digits are grouped up to 9,999 and units begin at 10,000. Rounding may carry, as 99,950
    /// becomes 100.0K, and only int.MaxValue itself reads MAX.
    /// </summary>
    [Theory]
    [InlineData(-12_345, "-12,345")]
    [InlineData(9999, "9,999")]
    [InlineData(10_000, "10.0K")]
    [InlineData(99_950, "100.0K")]
    [InlineData(999_999, "1,000K")]
    [InlineData(1_250_000, "1.3M")]
    [InlineData(9_999_999, "10M")]
    [InlineData(12_345_678, "12.3M")]
    [InlineData(123_456_789, "123M")]
    [InlineData(int.MaxValue - 1, "2.1B")]
    [InlineData(int.MaxValue, "MAX")]
    public void Abbreviates_whole_amounts(int amount, string text) => Assert.Equal(text, amount.KiloFormat());

    [Fact]
    public void Arithmetic_normalises_and_always_ends()
    {
        // Equality compares fields, so these lines also fix the form of a result: 5000 + 0 must
        // come out as (5, 1), and half a million as (500, 1).
        Assert.Equal(new BigNumber(5, 1), new BigNumber(5000, 0) + 0);
        Assert.Equal(new BigNumber(-2000, 0), new BigNumber(5, 1) - new BigNumber(7, 1));
        Assert.Equal(new BigNumber(500, 1), new BigNumber(1, 2) / 2);
        Assert.Equal(new BigNumber(6, 2), new BigNumber(2, 1) * 3000);
        Assert.Equal(new BigNumber(10, 1), new BigNumber(10, 0).pow(4));
        // Dividing by zero gives the default value and does not throw.
        Assert.Equal(default, new BigNumber(7, 1) / 0);
        // 3 at the third power is three billion, above what an int can hold, so it stops at the
        // largest int.
        Assert.Equal(int.MaxValue, new BigNumber(3, 3).ToInt());
        Assert.Throws<ArithmeticException>(() => new BigNumber(2, 0).pow(-1));
    }

    [Fact]
    public void Ordering_compares_values_and_equality_compares_fields()
    {
        // The same amount stored in two ways, (1000, 0) and (1, 1). Both >= and <= hold while ==
        // does not, so a >= b must not be replaced by a > b || a == b.
        BigNumber plain = 1000, normalised = new(1, 1);
        Assert.True(plain >= normalised && plain <= normalised);
        Assert.False(plain == normalised || plain > normalised || plain < normalised);
        // On a tie max returns its argument, which shows only because equality looks at the
        // fields.
        Assert.Equal(normalised, plain.max(normalised));
    }
}
