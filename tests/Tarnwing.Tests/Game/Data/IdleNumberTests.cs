/*
 * Checks the arithmetic, comparison and text of IdleNumber, an amount stored as value × 10^exp.
 * Results are expected in one normal form: a value from 1 up to but not including 1000, or one
 * below 1 with exponent 0. Fixed cases cover the edges, and a CsCheck property tries generated
 * pairs.
 */
using CsCheck;

namespace Tarnwing.Tests.Game;

public sealed class IdleNumberTests
{
    /// <summary>
    /// 500e3 × 40e4 is 20000e7, which normalises to 200e9. A difference below zero becomes 0, and a
    /// product past the largest exponent stays at 999 with that exponent.
    /// </summary>
    [Theory]
    [InlineData(999.5, 0, '+', 0.5, 0, 1, 3)]
    [InlineData(1, 15, '+', 1, 2, 1, 15)]
    [InlineData(1, 15, '+', 1, 3, 1.000000000001, 15)]
    [InlineData(0, 300, '+', 7, 0, 7, 0)]
    [InlineData(5, 6, '-', 5, 6, 0, 0)]
    [InlineData(2, 6, '-', 5, 6, 0, 0)]
    [InlineData(1.0000152587890625, 9, '-', 1, 9, 15.2587890625, 3)]
    [InlineData(500, 3, '*', 40, 4, 200, 9)]
    [InlineData(1, uint.MaxValue, '*', 1, 3, 999, uint.MaxValue)]
    public void Results_are_fully_normalised(
        double a, uint aExp, char operation, double b, uint bExp, double value, uint exp)
    {
        var (left, right) = (new IdleNumber(a, aExp), new IdleNumber(b, bExp));

        var result = operation switch
        {
            '+' => left + right,
            '-' => left - right,
            _ => left * right,
        };

        // The tolerance is a tenth of the 10^-12 that adding 1e3 to 1e15 leaves, so losing that
        // small term fails the test.
        Assert.Equal(value, result.value, 1e-13);
        Assert.Equal(exp, result.exp);
    }

    /// <summary>
    /// Zero with exponent 30 is still less than 1, so exponents can't be compared alone.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 1, 3, 0)]
    [InlineData(2, 3, 1, 16, -1)]
    [InlineData(4, 17, 5, 3, 1)]
    [InlineData(0, 30, 1, 0, -1)]
    public void Amounts_compare_whatever_form_they_are_stored_in(double a, uint aExp, double b, uint bExp, int sign)
    {
        var (left, right) = (new IdleNumber(a, aExp), new IdleNumber(b, bExp));

        Assert.Equal(
            (sign < 0, sign <= 0, sign == 0, sign != 0, sign >= 0, sign > 0),
            (left < right, left <= right, left == right, left != right, left >= right, left > right));
    }

    /// <summary>
    /// Two-letter suffixes start at exponent 156 and move on every 3: 234 is 26 steps later, hence
    /// BA, and 2181 is the last, ZZ.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(1.234567, 3, "1.23K")]
    [InlineData(5, 4, "50K")]
    [InlineData(12.5, 30, "12.5No")]
    [InlineData(1, 153, "1Qig")]
    [InlineData(3, 156, "3AA")]
    [InlineData(3, 234, "3BA")]
    [InlineData(3, 2181, "3ZZ")]
    [InlineData(7, 2184, "a lot")]
    [InlineData(7, uint.MaxValue, "a lot")]
    public void The_text_carries_the_unit_suffix(double value, uint exp, string text) =>
        Assert.Equal(text, new IdleNumber(value, exp).ToString());

    [Fact]
    public void Scaling_interpolation_and_powers_give_the_expected_amounts()
    {
        var (low, high) = (new IdleNumber(500, 0), new IdleNumber(2.5, 3));

        // A factor of -2 and a divisor of 0 both leave the 500 as it was.
        Assert.Equal("500 500 2K 625", $"{low * -2} {low / 0} {low * 4} {high / 4}");
        Assert.Equal(["500", "1.5K", "2.5K"], new[] { -1, 0.5f, 2 }.Select(t => $"{IdleNumber.Lerp(low, high, t)}"));
        Assert.Equal(0.25f, IdleNumber.InverseLerp(low, high, new(1, 3)));
        Assert.Equal(1, IdleNumber.InverseLerp(low, high, new(1, 30)));
        Assert.Equal("50", IdleNumber.Pow(high, 0.5f).ToString());
        // 10^600 is far beyond what a double can hold, so the power can't be computed as a plain
        // number.
        Assert.True(IdleNumber.Pow(new(1, 3), 200) == new IdleNumber(1, 600));
        Assert.Equal("1.5M", new EditorIdleNumber(1500, GameUnits.THOUSAND).GetNumber().ToString());
    }

    [Fact]
    public void No_input_gives_a_negative_infinite_or_unnormalised_result()
    {
        var mantissas = Gen.OneOf(Gen.Double, Gen.Double.Special, Gen.Double[0, 2000]);
        var numbers = Gen.Select(mantissas, Gen.OneOf(Gen.UInt[0, 30], Gen.UInt), (v, e) => new IdleNumber(v, e));

        // NaN matches neither pattern, so it fails here along with infinities and negative values.
        Gen.Select(numbers, numbers, mantissas).Sample((a, b, f) =>
            new[] { a + b, a - b, a * b, a * f, a / f, IdleNumber.Lerp(a, b, (float)f), IdleNumber.Pow(a, (float)f) }
                .All(result => result is { value: >= 1 and < 1000 } or { value: >= 0 and < 1, exp: 0 }));
    }
}
