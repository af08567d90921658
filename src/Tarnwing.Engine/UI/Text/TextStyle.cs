using System.Text;

namespace Tarnwing.Engine.UI;

/// <summary>How a label's text looks.</summary>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    /// <summary>The smallest size that text which does not fit may shrink to.</summary>
    public float MinSize { get; init; } = 12;

    public Align Align { get; init; } = Align.Center;

    /// <summary>Breaks into lines before it shrinks. Other text shrinks first, and wraps only as a last resort.</summary>
    public bool Wraps { get; init; }

    public bool StruckThrough { get; init; }

    /// <summary>A copy just below the text, which lifts it off a bright background.</summary>
    public Color Shadow { get; init; }

    /// <summary>The address of the picture behind each "&lt;sprite=N&gt;".</summary>
    public IReadOnlyDictionary<int, string> Sprites { get; init; } = new Dictionary<int, string>();

    public TextStyle Left => this with { Align = Align.Start };

    public TextStyle Right => this with { Align = Align.End };

    public TextStyle Wrapping => this with { Wraps = true };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle At(float size) => this with { Size = size };

    // Written out, because the generated text would print Left, and then its Left, until the stack overflows.
    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append($"Font = {Font}, Size = {Size}, Color = {Color}, MinSize = {MinSize}, Align = {Align}, ");
        builder.Append($"Wraps = {Wraps}, StruckThrough = {StruckThrough}, Shadow = {Shadow}, Sprites = {Sprites.Count}");
        return true;
    }
}
