/*
 * Checks the labels now shown and describes what is wrong with each faulty one. The query is lazy,
 * so it reads the screen only when enumerated, which must happen before the game moves on.
 */
using System.Text.RegularExpressions;

namespace Tarnwing.Piloting;

/// <summary>Finds text that a player could not read, a text missing in the language shown among it.</summary>
public static partial class Proofreader
{
    public static IEnumerable<string> Faults() =>
        from label in Sight.Shown().OfType<Label>()
        where label.PlainText.Length > 0
        let fault = FaultOf(label)
        where fault is not null
        select $"\"{label.PlainText}\" {fault}";

    /// <summary>
    /// The first test that matches wins, so a label gets one fault at most.
    /// </summary>
    private static string? FaultOf(Label label) =>
        label.Overflows ? $"overflows its box of {label.Frame.Width:0} by {label.Frame.Height:0}"
        : label.Phrase is { } phrase && !Localization.Has(phrase.Table, phrase.Key) ? "has no translation"
        : Unfinished().IsMatch(label.PlainText) ? "shows a raw tag, placeholder or key"
        : IsOffScreen(label) ? "is off the screen"
        : null;

    private static bool IsOffScreen(Label label)
    {
        // The negative inset widens the screen by one unit on each side, so a label flush with the
        // edge passes.
        var screen = Display.Bounds.Inset(-1);
        var box = label.Bounds;
        // A label inside a clipping widget is exempt, since it may be scrolled out of view.
        return !label.SelfAndAncestors().OfType<Widget>().Any(widget => widget.Clips)
            && !(screen.Contains(box.Position) && screen.Contains(box.Position + box.Size));
    }

    /// <summary>
    /// Matches "{0}" or a whole text such as "level_up", but not "Level up".
    /// </summary>
    [GeneratedRegex(@"</?(color|size|sprite|br?|i)\b|\{\w*\}|^[a-z]+(_[a-z]+)+$|\bNaN\b|DYNAMIC_VALUE")]
    private static partial Regex Unfinished();
}
