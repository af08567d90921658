namespace Tarnwing.Engine.UI;

public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>Lays its children out one after another.</summary>
public abstract class Stack(IEnumerable<SceneObject> children, Align align) : Widget(children)
{
    public float Gap { get; set => Relayout(ref field, value); } = 8;

    /// <summary>Where the children sit across the stack.</summary>
    public Align Align { get; set => Relayout(ref field, value); } = align;

    /// <summary>Where the children gather along the stack when none of them grows.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    internal static float Lead(Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };

    private protected float Extent(float[] lengths) => lengths.Sum() + Gap * Math.Max(0, lengths.Length - 1);

    /// <summary>Gives the growing children what the others leave of <paramref name="room"/>.</summary>
    private protected float[] Share(List<Widget> flow, float room, Func<Widget, float> wantedLength)
    {
        float[] lengths = [.. flow.Select(child => child.Grow > 0 ? 0 : wantedLength(child))];
        var spare = Math.Max(0, room - Extent(lengths));
        var shares = flow.Sum(child => child.Grow);
        for (var i = 0; i < flow.Count; i++)
        {
            if (flow[i].Grow > 0)
                lengths[i] = spare * flow[i].Grow / shares;
        }

        return lengths;
    }

    private protected (float Lead, float Length) Across(Widget child, float room, float wanted)
    {
        var alignment = child.AlignSelf ?? Align;
        var length = alignment == Align.Stretch ? room : Math.Min(wanted, room);
        return (Lead(alignment, room - length), length);
    }
}
