using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>Finds the values in a settings record that the game could not run on.</summary>
/// <remarks>
/// Only a nullable field may be missing, and an enumeration must hold one of its members. A number lies between zero
/// and a billion unless its field has a <see cref="RangeAttribute"/>, which on a list bounds each item. Other
/// validation attributes and <see cref="IHasRules"/> add to that.
/// </remarks>
public static class SettingsCheck
{
    private const int MaxItems = 1000;

    private static readonly RangeAttribute UsualRange = new(0, 1_000_000_000);

    /// <summary>Each fault, led by the path of the field that holds it.</summary>
    public static List<string> FindFaults(object record) => [.. InValue(record, UsualRange, "$")];

    private static IEnumerable<string> InRecord(object record, string path)
    {
        var faults = record.GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)))
            .SelectMany(field => InField(field, field.GetValue(record), $"{path}.{field.Name}"))
            .ToList();

        return faults.Count == 0 && record is IHasRules rules
            ? rules.BrokenRules().Select(rule => $"{path}: {rule}")
            : faults;
    }

    private static IEnumerable<string> InField(FieldInfo field, object? value, string path)
    {
        if (value is null && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.Nullable)
            return [];

        return field.GetCustomAttributes<ValidationAttribute>()
            .Where(rule => rule is not RangeAttribute && !rule.IsValid(value))
            .Select(rule => $"{path}: {rule.FormatErrorMessage(field.Name)}")
            .Concat(InValue(value, field.GetCustomAttribute<RangeAttribute>() ?? UsualRange, path));
    }

    private static IEnumerable<string> InValue(object? value, RangeAttribute range, string path) => value switch
    {
        null => [$"{path} is missing"],
        Enum member when !Enum.IsDefined(member.GetType(), member) => [$"{path} can't be {member}"],
        int or uint or float or double when !IsWithin(range, value) =>
            [$"{path} is {value}, outside {range.Minimum} to {range.Maximum}"],
        ICollection { Count: > MaxItems } => [$"{path} has more than {MaxItems} items"],
        IList items => items.Cast<object?>().SelectMany((item, index) => InValue(item, range, $"{path}[{index}]")),
        IConvertible or IDictionary => [],
        _ => InRecord(value, path),
    };

    private static bool IsWithin(RangeAttribute range, object number) =>
        ToDouble(number) >= ToDouble(range.Minimum) && ToDouble(number) <= ToDouble(range.Maximum);

    private static double ToDouble(object number) => System.Convert.ToDouble(number);
}
