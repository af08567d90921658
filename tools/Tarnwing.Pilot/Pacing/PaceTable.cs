/*
 * Judges the timings of a baseline game, and of games with a reset, against fixed ranges. Rows
 * does the measuring and judging, while Holds and Print both call it afresh, so reset logs must be
 * added before either is used. A moment that never came is carried as NaN, which fails every range
 * check without a special case.
 */
using System.Text;
using static System.FormattableString;

namespace Tarnwing.Piloting;

/// <summary>The balance's moments, as they came in play, beside the ranges they should come in.</summary>
public sealed class PaceTable(PaceLog plain, int aircraft)
{
    private readonly List<(int After, PaceLog Log)> resets = [];

    public bool Holds => Rows().All(row => row.Holds);

    public void AddReset(int after, PaceLog log) => resets.Add((after, log));

    /// <summary>
    /// Rows come out in the order they are printed. Those about later aircraft appear only if the
    /// target is high enough.
    /// </summary>
    public List<(string Moment, string Wanted, string Measured, bool Holds)> Rows()
    {
        var rows = new List<(string Moment, string Wanted, string Measured, bool Holds)>();
        rows.Add(("the tutorial's part and upgrade", "paid by the starting 8,000 SC", plain.TutorialChange,
            plain.TutorialPaid));
        Within("campaign unlocked", "2 to 5 minutes", plain.CampaignUnlock, 120, 300);
        Within("first aircraft complete", "20 to 40 minutes", plain.Completed.GetValueOrDefault(0, double.NaN),
            1200, 2400);
        if (aircraft > 1)
        {
            var wins = plain.WinsToSecond;
            // A null count fails the pattern, so a second aircraft that was never bought counts as
            // missed.
            rows.Add(("second aircraft affordable in AC", "within 5 won stages",
                wins is { } won ? $"after {won} won stages" : "never", wins is <= 5));
        }

        for (var place = 1; place < aircraft; place++)
        {
            // Places count from 0, while the printed number is one higher. If the first aircraft
            // ends at 30 minutes and the second at 90, the spans are 30 and 60 minutes and the
            // ratio 2.00 holds.
            var (span, before) = (Span(plain, place), Span(plain, place - 1));
            var ratio = span / before;
            rows.Add(($"aircraft {place + 1} complete", "1.5 to 3 times as long as the one before",
                Invariant($"{PaceLog.Time(Ends(plain, place))}, {PaceLog.Time(span)} for it, {ratio:0.00}×"),
                ratio is >= 1.5 and <= 3));
        }

        // The limits below are for a full set of six, whose last aircraft has place 5.
        if (aircraft == 6)
        {
            var all = Ends(plain, 5);
            rows.Add(("all six complete", "15 to 40 hours", PaceLog.Time(all), IsFullGame(all)));
            foreach (var (after, log) in resets)
            {
                // These rows only inform and can't fail; the best of them is judged below.
                rows.Add(($"all six, with a reset after aircraft {after}", "",
                    Invariant($"{PaceLog.Time(Ends(log, 5))} (×{log.Multiplier:0.00} from {PaceLog.Time(log.ResetAt ?? 0)})"),
                    true));
            }

            if (resets.Count > 0)
            {
                // Min over doubles gives NaN if any value is NaN, so one log without a sixth
                // aircraft makes this row miss.
                var best = resets.Min(reset => Ends(reset.Log, 5));
                rows.Add(("all six, with the best-timed reset", "sooner, and still 15 to 40 hours",
                    PaceLog.Time(best), best < all && IsFullGame(best)));
            }
        }

        rows.Add(("a stage won, without a reset", "30 to 90 s",
            Invariant($"{plain.ShortestWin:0} to {plain.LongestWin:0} s, {plain.Wins} won and {plain.Defeats} lost"),
            plain.ShortestWin >= 30 && plain.LongestWin <= 90));
        rows.Add(("longest wait with nothing to buy, in the first hour", "under 90 s",
            Invariant($"{plain.LongestWait:0} s, from {PaceLog.Time(plain.LongestWaitAt)}"), plain.LongestWait < 90));
        return rows;

        // Both bounds are inclusive and in seconds. Null and NaN print as "never" and fail the
        // comparison.
        void Within(string moment, string wanted, double? at, double from, double to) =>
            rows.Add((moment, wanted, at is { } time && !double.IsNaN(time) ? PaceLog.Time(time) : "never",
                at is { } seen && seen >= from && seen <= to));
    }

    public string Print()
    {
        var all = Rows();
        var text = new StringBuilder("| moment | wanted | in play | |\n|---|---|---|---|\n");
        foreach (var (moment, wanted, measured, holds) in all)
            text.Append(Invariant($"| {moment} | {wanted} | {measured} | {(holds ? "ok" : "MISSED")} |\n"));
        text.Append(Invariant($"\nWithout a reset, it took {plain.Boosts} free boosters and {plain.Warps} free time warps"));
        text.Append(" and flew:");
        foreach (var flight in plain.Flights)
            text.Append("\n  ").Append(flight);
        return text.ToString();
    }

    /// <summary>
    /// From 54,000 to 144,000 seconds, both included.
    /// </summary>
    private static bool IsFullGame(double seconds) => seconds is >= 15 * 3600 and <= 40 * 3600;

    private static double Ends(PaceLog log, int place) => log.Completed.GetValueOrDefault(place, double.NaN);

    /// <summary>
    /// The first aircraft has none before it, so its span runs from the start of play. A missing
    /// end on either side makes the span NaN.
    /// </summary>
    private static double Span(PaceLog log, int place) => Ends(log, place) - (place == 0 ? 0 : Ends(log, place - 1));
}
