/*
 * Does arithmetic, comparison and formatting on amounts too large for a double, held as an
 * immutable mantissa and power of ten. Operators on two amounts first normalise both; all but
 * multiplication then bring them to the larger exponent through AlignToLargest. Results pass
 * through the private Normalize, which turns anything not positive into ZERO and caps the top.
 * ToString takes its suffix from Constants.
 */
using System.Globalization;

namespace Corvane.Data;

/// <summary>An amount of any size, <c>value</c> × 10^<c>exp</c>; no result is negative, infinite or NaN.</summary>
public sealed class IdleNumber(double value, uint exp)
{
    private const double TEN_CUBED = 1000;
    /// <summary>
    /// Counted in powers of ten. Normalised exponents differ by multiples of 3, so a gap of 12
    /// still counts and one of 15 makes the smaller amount zero.
    /// </summary>
    private const int MAX_MAGNITUDE = 12;

    public static readonly IdleNumber ZERO = new(0, 0);
    public static readonly IdleNumber ONE = new(1, 0);

    public readonly double value = double.IsNaN(value) ? 0 : Math.Clamp(value, double.MinValue, double.MaxValue);
    public readonly uint exp = exp;

    public static IdleNumber operator +(IdleNumber a, IdleNumber b)
    {
        var (left, right, exp) = AlignToLargest(a, b);
        return Normalize(left + right, exp);
    }

    /// <summary>
    /// Stops at zero: 5 - 7 gives ZERO.
    /// </summary>
    public static IdleNumber operator -(IdleNumber a, IdleNumber b)
    {
        var (left, right, exp) = AlignToLargest(a, b);
        return Normalize(left - right, exp);
    }

    public static IdleNumber operator *(IdleNumber a, IdleNumber b)
    {
        var (left, right) = (a.Normalize(), b.Normalize());
        // Widened to long because the sum of two uint exponents could wrap round; Normalize then
        // caps it.
        return Normalize(left.value * right.value, (long)left.exp + right.exp);
    }

    /// <summary>Scales the amount; a negative or NaN factor is ignored.</summary>
    public static IdleNumber operator *(IdleNumber a, double factor) =>
        factor >= 0 ? Normalize(a.value * factor, a.exp) : a.Normalize();

    /// <summary>Divides the amount; a divisor that is not positive is ignored.</summary>
    public static IdleNumber operator /(IdleNumber a, double divisor) =>
        divisor > 0 ? Normalize(a.value / divisor, a.exp) : a.Normalize();

    /// <summary>
    /// Compares amounts, so 1500 with exponent 0 equals 1.5 with exponent 3. Equals and GetHashCode
    /// go by identity, so a dictionary or set treats those two as different keys.
    /// </summary>
    public static bool operator ==(IdleNumber? a, IdleNumber? b) =>
        a is null || b is null ? ReferenceEquals(a, b) : Compare(a, b) == 0;

    public static bool operator !=(IdleNumber? a, IdleNumber? b) => !(a == b);

    public static bool operator >(IdleNumber a, IdleNumber b) => Compare(a, b) > 0;

    public static bool operator <(IdleNumber a, IdleNumber b) => Compare(a, b) < 0;

    public static bool operator >=(IdleNumber a, IdleNumber b) => Compare(a, b) >= 0;

    public static bool operator <=(IdleNumber a, IdleNumber b) => Compare(a, b) <= 0;

    public static IdleNumber Lerp(IdleNumber a, IdleNumber b, float t)
    {
        var (from, to, exp) = AlignToLargest(a, b);
        return Normalize(from + (to - from) * Math.Clamp(t, 0, 1), exp);
    }

    public static float InverseLerp(IdleNumber a, IdleNumber b, IdleNumber value)
    {
        // Subtraction can't go below zero, so the smaller end is always taken from the larger.
        // From 200 down to 100, a value of 150 gives 50 / 100 = 0.5, and a value before the start
        // gives 0.
        var (travelled, whole) = a <= b ? (value - a, b - a) : (a - value, a - b);
        var (part, total, _) = AlignToLargest(travelled, whole);
        // The zero test avoids 0 / 0 when both ends are equal; a value above them then divides by
        // zero and is capped to 1.
        return part == 0 ? 0 : (float)Math.Min(part / total, 1);
    }

    public static IdleNumber Pow(IdleNumber f, float p)
    {
        var number = f.Normalize();
        if (number.value == 0)
            return p == 0 ? ONE : ZERO;

        var direct = Math.Pow(number.value * Math.Pow(10, number.exp), p);
        if (double.IsNormal(direct))
            return Normalize(direct, 0);

        // Taken when the direct power overflows or underflows. For 10^300 squared, digits is 600,
        // giving mantissa 1 and exponent 600; any fraction of digits goes into the mantissa.
        var digits = (Math.Log10(number.value) + number.exp) * p;
        var exp = (long)Math.Clamp(digits, 0, uint.MaxValue);
        return Normalize(Math.Pow(10, digits - exp), exp);
    }

    /// <summary>The same amount with a mantissa below 1000 and an exponent that is a multiple of 3.</summary>
    public IdleNumber Normalize() =>
        value < TEN_CUBED && exp % 3 == 0 && (value >= 1 || (value >= 0 && exp == 0)) ? this : Normalize(value, exp);

    public string GetUnitName() => Constants.GetShortUnit((int)Math.Min(exp - GetExtraDecimalUnit(), int.MaxValue));

    public uint GetExtraDecimalUnit() => exp % 3;

    public override string ToString()
    {
        var unit = GetUnitName();
        if (unit == Constants.ALOT)
            return unit;

        // Puts back the part of the exponent that the suffix leaves out: 1.5 with exponent 5
        // prints as "150K".
        var mantissa = value * Math.Pow(10, GetExtraDecimalUnit());
        return mantissa.ToString("0.##", CultureInfo.InvariantCulture) + unit;
    }

    /// <summary>Identity; amounts are compared with the operators.</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => base.GetHashCode();

    private static IdleNumber Normalize(double value, long exp)
    {
        if (value is not > 0)
            return ZERO;

        // Capped because an infinite value would never drop below 1000 and the last loop would not
        // end.
        value = Math.Min(value * Math.Pow(10, exp % 3), double.MaxValue);
        // With a multiple of 3 the next loop lands exactly on 0 and can't go below it. Example:
        // 0.005 with exponent 6 becomes 5 with exponent 3.
        exp -= exp % 3;
        for (; value < 1 && exp > 0; exp -= 3)
            value *= TEN_CUBED;
        for (; value >= TEN_CUBED; exp += 3)
            value /= TEN_CUBED;

        return exp > uint.MaxValue ? new(TEN_CUBED - 1, uint.MaxValue) : new(value, (uint)exp);
    }

    private static int Compare(IdleNumber a, IdleNumber b)
    {
        var (left, right, _) = AlignToLargest(a, b);
        return left.CompareTo(right);
    }

    // Normalised first, or a stored zero with a large exponent would swallow the other amount.
    private static (double Left, double Right, uint Exp) AlignToLargest(IdleNumber a, IdleNumber b)
    {
        var (left, right) = (a.Normalize(), b.Normalize());
        var exp = Math.Max(left.exp, right.exp);
        return (left.Align(exp), right.Align(exp), exp);
    }

    /// <summary>
    /// The subtraction is unsigned, so largerExp must not be below exp or the gap wraps to a huge
    /// number.
    /// </summary>
    private double Align(uint largerExp) =>
        largerExp - exp > MAX_MAGNITUDE ? 0 : value / Math.Pow(10, largerExp - exp);
}
