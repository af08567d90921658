using System.Text.RegularExpressions;

namespace Tarnwing.Piloting;

/// <summary>Sees that an absence is paid for no more time than the player was away, as its popup tells.</summary>
/// <remarks>One payment may settle several absences since the last one, but never the play between them. A clock set
/// on while playing counts as time away: the game can't tell the two apart.</remarks>
public sealed partial class AbsenceWatch(Pilot game)
{
    /// <summary>Frames played between leaving and the last save.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(30);

    /// <summary>The spans of the calendar in which the player was away, oldest first.</summary>
    private readonly List<(DateTime From, DateTime To)> away = [];

    /// <summary>When the last payment was seen: the next one is made later.</summary>
    private DateTime lastPaid = game.Time.UtcNow.UtcDateTime;

    /// <summary>What it was for. Its popup may be opened again, after a visit to the gem store.</summary>
    private TimeSpan? lastOwed;

    /// <summary>The calendar is about to move on or back by that much while nobody plays.</summary>
    public void Leaving(TimeSpan span)
    {
        Look();
        var now = game.Time.UtcNow.UtcDateTime;
        if (span > TimeSpan.Zero)
            away.Add((now, now + span));
        else
        {
            // What lay ahead is to come again, and will be played.
            away.RemoveAll(spell => spell.From >= now + span);
            for (var index = 0; index < away.Count; index++)
                away[index] = (away[index].From, Min(away[index].To, now + span));
            lastPaid = Min(lastPaid, now + span);
        }
    }

    /// <summary>Throws if the offline popup shows a new payment for more time than was spent away.</summary>
    public void Look()
    {
        var paid = game.OpenPopup == PopupIds.OfflineProduction ? Paid() : null;
        if (paid is not { } owed || owed == lastOwed)
            return;

        lastOwed = owed;
        var (since, now) = (lastPaid, lastPaid = game.Time.UtcNow.UtcDateTime);
        var gone = TimeSpan.FromTicks(away.Sum(spell => Overlap(spell, since, now).Ticks));
        if (owed - gone > Slack)
        {
            throw new InvalidOperationException(
                $"An absence was paid in {SceneManager.ActiveScene.Name} for {Convert.TimeSpanToTimeText(owed)}, "
                + $"but the player was away for {Convert.TimeSpanToTimeText(gone)} since the last payment: "
                + $"{Convert.TimeSpanToTimeText(owed - gone)} of play was paid as time away.");
        }
    }

    private static TimeSpan Overlap((DateTime From, DateTime To) spell, DateTime from, DateTime to) =>
        Min(spell.To, to) - Max(spell.From, from) is { Ticks: > 0 } overlap ? overlap : TimeSpan.Zero;

    private static DateTime Min(DateTime a, DateTime b) => a < b ? a : b;

    private static DateTime Max(DateTime a, DateTime b) => a > b ? a : b;

    /// <summary>The time away as the popup writes it: "02d 03:04", "01h 02:03", "02m 03" or "04s".</summary>
    /// <remarks>None while the hangar that has the popup is still loading.</remarks>
    private static TimeSpan? Paid()
    {
        var view = SceneManager.AllComponents<PopupOfflineProductionView>().FirstOrDefault();
        if (view is null || Span().Match(view.timeText.PlainText) is not { Success: true } shown)
            return null;

        int Part(string name) => shown.Groups[name].Success ? int.Parse(shown.Groups[name].ValueSpan) : 0;
        return new TimeSpan(Part("d"), Part("h"), Part("m"), Part("s"));
    }

    [GeneratedRegex(@"(?<d>\d+)d (?<h>\d+):(?<m>\d+)|(?<h>\d+)h (?<m>\d+):(?<s>\d+)|(?<m>\d+)m (?<s>\d+)|(?<s>\d+)s")]
    private static partial Regex Span();
}
