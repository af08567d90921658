using SkiaSharp;

namespace Tarnwing.Engine.UI;

/// <summary>Rich text that shrinks or wraps to fit its box, and is never cut.</summary>
public class Label(TextStyle style, string text = "") : Widget
{
    private const float LegibleAtAll = 6;

    private string text = text;
    private List<Token>? tokens;
    private TextLayout? unbroken;
    private (Vector2 Box, TextLayout Layout)? fitted;

    /// <summary>Setting it also drops the label's <see cref="Phrase"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            Phrase = null;
            Show(value);
        }
    }

    /// <summary>A text from the tables, which follows the selected language.</summary>
    public Phrase? Phrase
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            if (Relayout(ref field, value))
                Forget();
        }
    } = style;

    public Color Color { get; set => Repaint(ref field, value); } = style.Color;

    /// <summary>The text as it reads, without its tags and pictures.</summary>
    public string PlainText => string.Concat(Tokens.Select(token => token.Text)).Trim();

    /// <summary>It had to shrink below the smallest size that its style allows.</summary>
    public bool Overflows => Fitted(Frame.Inset(Padding).Size).FontSize < Math.Min(Style.MinSize, Style.Size);

    protected override bool IsSolid => false;

    private List<Token> Tokens => tokens ??= RichText.Parse(text, Style);

    private TextLayout Unbroken => unbroken ??= new TextLayout(Tokens, Style, Style.Size, float.PositiveInfinity);

    internal void Translate()
    {
        if (Phrase is not null)
            Show(Phrase.ToString());
    }

    protected override Vector2 MeasureContent(float maxWidth) =>
        Unbroken.Size.X <= maxWidth
            ? Unbroken.Size
            : new Vector2(maxWidth, Math.Max(Unbroken.Size.Y, Fit(new Vector2(maxWidth, float.PositiveInfinity)).Size.Y));

    protected override void Paint(SKCanvas canvas, Rect area, float opacity)
    {
        base.Paint(canvas, area, opacity);
        var box = area.Inset(Padding);
        if (text.Length > 0)
            Fitted(box.Size).Draw(canvas, box, Color, opacity);
    }

    private void Show(string value)
    {
        if (Width is not { } width || !IsShown)
        {
            if (Relayout(ref text, value))
                Forget();
            return;
        }

        if (value == text)
            return;

        // At a fixed width, as a running timer has, a text as tall as the last takes the same room: only it is redrawn.
        var room = Math.Max(0, width - Padding.Total.X);
        var (before, height) = (AreaBeforeChange(), Height ?? MeasureContent(room).Y);
        text = value;
        Forget();
        if ((Height ?? MeasureContent(room).Y) == height)
            Repainted(before);
        else
            InvalidateLayout();
    }

    private void Forget() => (tokens, unbroken, fitted) = (null, null, null);

    private TextLayout Fitted(Vector2 box)
    {
        if (fitted?.Box != box)
            fitted = (box, Fit(box));
        return fitted.Value.Layout;
    }

    private TextLayout Fit(Vector2 box)
    {
        var layout = Unbroken;
        for (var size = Style.Size; size >= LegibleAtAll && !layout.FitsIn(box); size--)
        {
            var wraps = Style.Wraps || size <= Style.MinSize;
            layout = new TextLayout(Tokens, Style, size, wraps ? box.X : float.PositiveInfinity);
        }

        return layout;
    }
}
