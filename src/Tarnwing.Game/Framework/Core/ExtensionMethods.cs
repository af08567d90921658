/*
 * Adds extension methods for awaiting scene operations, placing widgets, setting layers, picking
 * an index and copying placement. SetAnchor and SetPivot pass the numeric value of a nine-point
 * preset to Cell, so the order of those enum members is part of the logic.
 */
using System.Runtime.CompilerServices;

namespace Kez.Extensions;

/// <summary>Small conveniences on the engine's types.</summary>
public static class ExtensionMethods
{
    /// <summary>
    /// TopLeft to BottomRight must stay first and in rows of three, because SetAnchor tests them as
    /// a range and Cell computes the point from their value. The stretch presets are matched one by
    /// one, so their order among themselves doesn't matter.
    /// </summary>
    public enum AnchorPresets
    {
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottonCenter,
        BottomRight,
        BottomStretch,
        VertStretchLeft,
        VertStretchRight,
        VertStretchCenter,
        HorStretchTop,
        HorStretchMiddle,
        HorStretchBottom,
        StretchAll,
    }

    /// <summary>
    /// Values must follow Cell's reading order: MiddleRight is 5, so column 5 % 3 = 2 and row 5 / 3
    /// = 1, which halved give the point (1, 0.5).
    /// </summary>
    public enum PivotPresets
    {
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    /// <summary>
    /// Makes a SceneOperation awaitable through a task that Completed settles; a failure is thrown
    /// at the await. The task can be settled only once, so a second Completed on the same operation
    /// would throw.
    /// </summary>
    public static TaskAwaiter GetAwaiter(this SceneOperation operation)
    {
        var completion = new TaskCompletionSource();
        operation.Completed += failure =>
        {
            if (failure is null)
                completion.SetResult();
            else
                completion.SetException(failure);
        };
        return completion.Task.GetAwaiter();
    }

    public static void SetAnchor(this Widget rect, AnchorPresets preset, float offsetX = 0, float offsetY = 0)
    {
        // Written before the preset is looked at, so the offset applies even when an unknown
        // preset leaves the anchor alone.
        rect.AnchoredPosition = new Vector2(offsetX, offsetY);
        Anchor? anchor = preset switch
        {
            >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => Cell((int)preset),
            AnchorPresets.VertStretchLeft => Anchor.LeftEdge,
            AnchorPresets.VertStretchRight => Anchor.RightEdge,
            AnchorPresets.VertStretchCenter => Anchor.Span(0.5f, 0, 0.5f, 1),
            AnchorPresets.HorStretchTop => Anchor.TopEdge,
            AnchorPresets.HorStretchMiddle => Anchor.Band,
            AnchorPresets.HorStretchBottom => Anchor.BottomEdge,
            AnchorPresets.StretchAll => Anchor.Fill,
            _ => null,
        };
        // Takes only Min and Max from the preset, so the widget keeps its pivot; one without an
        // anchor starts from Anchor.Center.
        if (anchor is { } chosen)
            rect.Anchor = (rect.Anchor ?? Anchor.Center) with { Min = chosen.Min, Max = chosen.Max };
    }

    public static void SetPivot(this Widget rect, PivotPresets preset)
    {
        // An undefined value is ignored, since Cell would place it outside the rectangle: 9 would
        // land in row 3, at 1.5.
        if (Enum.IsDefined(preset))
            rect.Anchor = (rect.Anchor ?? Anchor.Center) with { Pivot = Cell((int)preset).Pivot };
    }

    public static void SetLayerRecursively(this Transform transform, int layer)
    {
        // The transform's own object gets the layer along with its descendants.
        foreach (var sceneObject in transform.Owner.SelfAndDescendants())
            sceneObject.Layer = layer;
    }

    public static int GetRandomIndex<T>(this IReadOnlyCollection<T> items) => Rng.Range(0, items.Count);

    public static void CopyValuesFrom(this Transform target, Transform source) =>
        (target.Position, target.Rotation, target.LocalScale) = (source.Position, source.Rotation, source.LocalScale);

    /// <summary>
    /// Copies layout and transform values only; the target's content, children and active state are
    /// not touched.
    /// </summary>
    public static void CopyValuesFrom(this Widget target, Widget source)
    {
        (target.Anchor, target.AnchoredPosition) = (source.Anchor, source.AnchoredPosition);
        (target.Width, target.Height) = (source.Width, source.Height);
        (target.Grow, target.Margin) = (source.Grow, source.Margin);
        (target.Offset, target.Rotation, target.Scale) = (source.Offset, source.Rotation, source.Scale);
    }

    /// <summary>One of the nine points of a rectangle, counted in reading order.</summary>
    private static Anchor Cell(int index) => Anchor.At(index % 3 / 2f, index / 3 / 2f);
}
