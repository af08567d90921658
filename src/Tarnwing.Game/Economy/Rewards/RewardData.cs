using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json.Serialization;

namespace Corvane.Economy;

/// <summary>What is given, and how much of it.</summary>
public sealed class RewardData(RewardType type, double value, string? extraValue)
{
    [JsonConverter(typeof(JsonStringEnumConverter<RewardType>))]
    public RewardType type = type;

    /// <summary>The mantissa of SC and AC, the seconds of a time warp, and otherwise a count.</summary>
    public double value = value;

    /// <summary>The decimal exponent of SC and AC; in a daily reward, also a booster's id.</summary>
    public string? extraValue = extraValue;

    public RewardData()
        : this(RewardType.SC, 0, null)
    {
    }

    public RewardData(RewardType type, IdleNumber idleNumber)
        : this(type, idleNumber.value, idleNumber.exp.ToString(CultureInfo.InvariantCulture))
    {
    }

    /// <summary>The amount of an SC or AC reward. An empty exponent means 0; a malformed one gives false.</summary>
    public bool TryGetAmount([NotNullWhen(true)] out IdleNumber? amount)
    {
        var exponent = string.IsNullOrWhiteSpace(extraValue) ? "0" : extraValue;
        var isValid = uint.TryParse(exponent, CultureInfo.InvariantCulture, out var exp) && double.IsFinite(value);
        amount = isValid ? new IdleNumber(value, exp).Normalize() : null;
        return isValid;
    }
}
