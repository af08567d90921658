using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwing.Piloting;

/// <summary>Sees that no countdown shows more than its own length: a booster what it runs, the repair its seconds, a
/// cooldown or a run of the auto-clicker its whole span, a window of the store or an offer its duration, or the time
/// from its start to its end, and the daily reward's next day a day. A countdown in hours, minutes and seconds that it
/// knows nothing of is held to the longest wait of the game.</summary>
/// <remarks>A wait that ends at a moment is stretched by a clock set back, unless it is held to its own length. A
/// window of the calendar that the clock is set back before has not opened, and shows no countdown at all.</remarks>
public sealed partial class CountdownWatch(Pilot game)
{
    /// <summary>The daily reward's, which is not in the settings.</summary>
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>Each way the game writes the time left, and what it shows in days, hours, minutes and seconds.
    /// </summary>
    private static readonly (Regex Text, Func<Match, TimeSpan> Read)[] Formats =
    [
        (WithDays(), shown => new TimeSpan(Part(shown, 1), Part(shown, 2), Part(shown, 3), 0)),
        (WithHours(), HoursMinutesSeconds),
        (Clock(), HoursMinutesSeconds),
        (WithMinutes(), shown => new TimeSpan(0, Part(shown, 1), Part(shown, 2))),
        (Units(), HoursMinutesSeconds),
    ];

    private GameSettings Settings => game.Game.Settings;

    /// <summary>Throws if a label counts down from further off than its countdown's length.</summary>
    public void Look()
    {
        var (places, longest) = (Places().ToList(), Longest());
        foreach (var label in Sight.Shown().OfType<Label>())
        {
            var names = NamesAbove(label);
            var place = Nearest(places, names);
            var shown = place switch
            {
                null => Clock().Match(label.PlainText) is { Success: true } clock ? HoursMinutesSeconds(clock) : null,
                { InSeconds: true } => int.TryParse(label.PlainText, CultureInfo.InvariantCulture, out var seconds)
                    ? TimeSpan.FromSeconds(seconds)
                    : null,
                _ => Read(label.PlainText),
            };
            var length = place?.Length ?? longest;
            if (shown > length)
            {
                throw new InvalidOperationException(
                    $"\"{string.Join('/', names.TakeLast(3))}\" counts down {label.PlainText}, though it lasts no "
                    + $"longer than {Countdown.HoursMinutesSeconds(length)}: its end lies further off than that.");
            }
        }
    }

    /// <summary>Every countdown of the game, by the names of the widgets it lies in.</summary>
    private IEnumerable<Place> Places()
    {
        var (multipliers, clicker, ads) = (Settings.Multipliers.Data, Settings.AutoClicker.Data, Settings.Ads.Data);
        var (spinAds, packAds) = (AdWindow(GameFeature.ROULETTE_SPIN), AdWindow(GameFeature.FREE_HC_PACKS));
        TimeSpan AdWindow(GameFeature location) =>
            Minutes(ads.GetRewardedData(location.ToString())?.cooldownInMinutes ?? 0);

        foreach (var kind in multipliers.boosterMultiplierDatas)
            yield return new([PopupIds.Multiplier, kind.id, "running"], TimeSpan.FromSeconds(kind.secondsDuration));
        yield return new([PopupIds.Multiplier, "free_timer"], Minutes(multipliers.minutesToRefreshFreeUsage));
        yield return new([PopupIds.Timewarp, "free_timer"], Minutes(Settings.Timewarps.Data.minutesToRefreshFreeUsage));
        yield return new([PopupIds.Spin, "free_timer"], Minutes(Settings.Roulette.Data.minutesToRefreshFreeUsage));
        yield return new([PopupIds.Spin, "ad"], spinAds);
        yield return new([PopupIds.FreeHcPacks, "watch"], packAds);
        yield return new(["free_packs", "free_timer"], packAds);
        yield return new(["gems_free", "free_cooldown"], packAds);
        yield return new([PageIds.DailyReward], Day);
        foreach (var banner in Settings.Banners.Select(banner => banner.Data))
        {
            if (Window(banner.group.availableTime) is { } length)
                yield return new(["offers", banner.id], length);
        }

        foreach (var group in Settings.Store.Data.storeData.SelectMany(store => store.groups)
                     .Concat(Settings.Banners.Select(banner => banner.Data.group)))
        {
            if (Window(group.availableTime) is { } length && group.gameId.Length > 0)
                yield return new([group.gameId], length);
            foreach (var product in group.products)
            {
                if (Window(product.pricingData.availableTime) is { } lasts && product.productData.gameId.Length > 0)
                    yield return new([product.productData.gameId], lasts);
            }
        }

        yield return new([PopupIds.EmergencyRepair, "countdown"],
            TimeSpan.FromSeconds(Settings.EmergencyRepair.Data.repairTimeWindow), InSeconds: true);

        // An option of the auto-clicker shows how long it runs, or its cooldown; the button, the run left.
        yield return new(["autoclicker", "auto_timer"], Minutes(clicker.adAutoDuration, clicker.hcAutoDuration));
        yield return new([PopupIds.AutoClicker, "ad_option"], Minutes(clicker.adAutoDuration, clicker.adAutoCooldown));
        yield return new([PopupIds.AutoClicker, "buy_option"], Minutes(clicker.hcAutoDuration, clicker.hcAutoCooldown));

        foreach (var upgrade in Settings.Upgrades.upgrades.Select(upgrade => upgrade.Data))
            yield return new([upgrade.id, "options"], Minutes(upgrade.upgradeOptionsSettings.LongestTime));
        if (game.Game.Data.UpgradeOptions.Data.upgradeChosen?.upgradeData.Data is { } chosen)
            yield return new([PopupIds.UpgradeOptions], Minutes(chosen.upgradeOptionsSettings.LongestTime));
    }

    /// <summary>How long a window of the store or an offer lasts: its duration, or from its start to its end; none for
    /// one that never ends.</summary>
    private static TimeSpan? Window(StoreJsonObject.AvailableTime? window) => window switch
    {
        null or { unlimited: true } => null,
        { duration: > 0 } => TimeSpan.FromSeconds(window.duration),
        { start: { } start, end: { } end } when end.dateTime > start.dateTime => end.dateTime - start.dateTime,
        _ => null,
    };

    /// <summary>The longest of those minutes.</summary>
    private static TimeSpan Minutes(params ReadOnlySpan<double> minutes)
    {
        var longest = 0.0;
        foreach (var each in minutes)
            longest = Math.Max(longest, each);
        return TimeSpan.FromMinutes(longest);
    }

    private TimeSpan Longest() => new[]
        {
            Settings.Ads.Data.adsData.rewardedAdsLocations.Select(location => (double)location.cooldownInMinutes),
            [Settings.Multipliers.Data.minutesToRefreshFreeUsage, Settings.Timewarps.Data.minutesToRefreshFreeUsage,
                Settings.Roulette.Data.minutesToRefreshFreeUsage],
        }
        .SelectMany(minutes => minutes)
        .Select(TimeSpan.FromMinutes)
        .Append(Day)
        .Max();

    /// <summary>The countdown that the label lies in, of those whose widgets lie nearest around it.</summary>
    private static Place? Nearest(List<Place> places, List<string> names)
    {
        var (found, depth) = ((Place?)null, (-1, -1));
        foreach (var place in places)
        {
            var (first, last, next) = (-1, -1, 0);
            for (var i = 0; i < names.Count && next < place.Within.Length; i++)
            {
                if (names[i] == place.Within[next])
                    (first, last, next) = (next == 0 ? i : first, i, next + 1);
            }

            if (next == place.Within.Length && (last, first).CompareTo(depth) > 0)
                (found, depth) = (place, (last, first));
        }

        return found;
    }

    private static TimeSpan? Read(string text) =>
        Formats.Select(format => (Shown: format.Text.Match(text), format.Read))
            .Where(format => format.Shown.Success)
            .Select(format => (TimeSpan?)format.Read(format.Shown))
            .FirstOrDefault();

    private static TimeSpan HoursMinutesSeconds(Match shown) => new(Part(shown, 1), Part(shown, 2), Part(shown, 3));

    private static int Part(Match shown, int group) =>
        shown.Groups[group].Success ? int.Parse(shown.Groups[group].ValueSpan, CultureInfo.InvariantCulture) : 0;

    /// <summary>The names of the label and the widgets around it, outermost first.</summary>
    private static List<string> NamesAbove(Widget label) =>
        [.. label.SelfAndAncestors().Select(node => node.Name).Where(name => name.Length > 0).Reverse()];

    [GeneratedRegex(@"\b(\d+)d (\d{2}):(\d{2})\b")]
    private static partial Regex WithDays();

    [GeneratedRegex(@"\b(\d+)h (\d{2}):(\d{2})\b")]
    private static partial Regex WithHours();

    [GeneratedRegex(@"\b(\d{2,}):(\d{2}):(\d{2})\b")]
    private static partial Regex Clock();

    [GeneratedRegex(@"\b(\d+)m (\d{2})\b")]
    private static partial Regex WithMinutes();

    [GeneratedRegex(@"\b(?=\d+[hms])(?:(\d+)h)?(?:(\d+)m)?(?:(\d+)s)?\b")]
    private static partial Regex Units();

    /// <summary>A countdown, within the widgets of those names, outermost first; the repair's shows bare seconds.
    /// </summary>
    private sealed record Place(string[] Within, TimeSpan Length, bool InSeconds = false);
}
