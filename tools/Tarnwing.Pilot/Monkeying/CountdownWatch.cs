using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwing.Piloting;

/// <summary>Sees that no countdown in hours, minutes and seconds shows more than the longest wait of the game.</summary>
/// <remarks>A wait that ends at a moment is stretched by a clock set back, unless it is held to its own length.
/// </remarks>
public sealed partial class CountdownWatch(GameSettings settings)
{
    /// <summary>The daily reward's, which is not in the settings.</summary>
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly TimeSpan longest = new[]
        {
            settings.Ads.Data.adsData.rewardedAdsLocations.Select(location => (double)location.cooldownInMinutes),
            [settings.Multipliers.Data.minutesToRefreshFreeUsage, settings.Timewarps.Data.minutesToRefreshFreeUsage,
                settings.Roulette.Data.minutesToRefreshFreeUsage],
        }
        .SelectMany(minutes => minutes)
        .Select(TimeSpan.FromMinutes)
        .Append(Day)
        .Max();

    /// <summary>Throws if a label counts down from further off than that.</summary>
    public void Look()
    {
        foreach (var label in Sight.Shown().OfType<Label>())
        {
            if (Clock().Match(label.PlainText) is not { Success: true } shown)
                continue;

            var left = new TimeSpan(Part(shown, 1), Part(shown, 2), Part(shown, 3));
            if (left > longest)
            {
                throw new InvalidOperationException(
                    $"\"{PathOf(label)}\" counts down {shown.Value}, though no wait of the game is longer than "
                    + $"{Countdown.HoursMinutesSeconds(longest)}: its end lies further off than its own length.");
            }
        }
    }

    private static int Part(Match shown, int group) => int.Parse(shown.Groups[group].ValueSpan, CultureInfo.InvariantCulture);

    /// <summary>The names above a label, nearest last, as a test would ask for it.</summary>
    private static string PathOf(Widget label) =>
        string.Join('/', label.SelfAndAncestors().Select(node => node.Name).Where(name => name.Length > 0).Take(3).Reverse());

    [GeneratedRegex(@"\b(\d{2,}):(\d{2}):(\d{2})\b")]
    private static partial Regex Clock();
}
