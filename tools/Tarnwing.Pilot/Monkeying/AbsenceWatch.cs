using System.Text.RegularExpressions;

namespace Tarnwing.Piloting;

/// <summary>Sees that an absence is paid for no more time than the player was away, as its popup tells.</summary>
/// <remarks>One payment may settle several absences since the last one, but never the play between them, nor a clock
/// set on while playing: the game dates a leaving from its own save on the way out. A restart after the clock has been
/// set on is an absence; one set back takes nothing away, as the game may move the start of an absence back with it.
/// </remarks>
public sealed partial class AbsenceWatch(Pilot game)
{
    /// <summary>Frames played between leaving and the last save.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(30);

    private TimeSpan awaySincePaid;

    /// <summary>What the last payment was for. Its popup may be opened again, after a visit to the gem store.</summary>
    private TimeSpan? lastOwed;

    /// <summary>The calendar is about to move on or back by that much while nobody plays: the window is minimised, the
    /// machine sleeps, or the game is quit and started again.</summary>
    public void Leaving(TimeSpan span)
    {
        Look();
        if (span > TimeSpan.Zero)
            awaySincePaid += span;
    }

    /// <summary>Throws if the offline popup shows a new payment for more time than was spent away.</summary>
    public void Look()
    {
        var paid = game.OpenPopup == PopupIds.OfflineProduction ? Paid() : null;
        if (paid is not { } owed || owed == lastOwed)
            return;

        (lastOwed, var away, awaySincePaid) = (owed, awaySincePaid, TimeSpan.Zero);
        if (owed - away > Slack)
        {
            throw new InvalidOperationException(
                $"An absence was paid in {SceneManager.ActiveScene.Name} for {Convert.TimeSpanToTimeText(owed)}, "
                + $"but the player was away for {Convert.TimeSpanToTimeText(away)} since the last payment: "
                + $"{Convert.TimeSpanToTimeText(owed - away)} of play was paid as time away.");
        }
    }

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
