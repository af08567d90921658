/*
 * Measures tokens at one font size and breaks them into lines as it is constructed, then draws
 * those lines as often as asked. The constructor gathers pieces until a word passes the wrap
 * width, and EndLine moves the finished ones into a line. Another size or width takes a new
 * layout.
 */
using SkiaSharp;

namespace Tarnwing.Engine.UI;

/// <summary>Rich text at one size, broken into lines.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.22f;
    private const float SpriteHeight = 1.15f;
    /// <summary>
    /// At size 20 a sprite is drawn 23 units square in the middle of a 28 unit advance, which
    /// leaves 2.5 on either side.
    /// </summary>
    private const float SpriteAdvance = 1.4f;
    private const float HalfCapHeight = 0.35f;

    private readonly TextStyle style;
    private readonly Font font;
    private readonly List<Line> lines = [];

    public TextLayout(List<Token> tokens, TextStyle style, float fontSize, float wrapWidth)
    {
        (this.style, FontSize, font) = (style, fontSize, Font.At(style.Font));
        var line = new List<Piece>();
        // Index of the first piece after the last place where the line may break. At 0 there is no
        // such place, so a single word wider than the wrap width stays whole and sticks out.
        var wordStart = 0;
        foreach (var token in tokens)
        {
            if (token.IsLineBreak)
            {
                EndLine(line, line.Count);
                wordStart = 0;
                continue;
            }

            line.Add(new Piece(token, WidthOf(token)));
            // With widths 40, 10 (a blank) and 60 in a wrap width of 100, the sum of 110 ends the
            // line before the third piece, which starts the next. A blank never forces a break,
            // since EndLine drops it at a line's end.
            if (!token.IsBlank && wordStart > 0 && line.Sum(piece => piece.Width) > wrapWidth + 0.01f)
            {
                EndLine(line, wordStart);
                wordStart = 0;
            }

            // Noted after the width check, so that a piece can't be parted from the break before
            // it. A lone hyphen is no break, which keeps "-5" together.
            if (token.IsBlank || token.Text is [_, .., '-'])
                wordStart = line.Count;
        }

        // Runs even with nothing pending, so there is at least one line for Max and empty text is
        // still one line high.
        EndLine(line, line.Count);
        Size = new Vector2(lines.Max(each => each.Width), lines.Sum(each => each.Height));
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool FitsIn(Vector2 box) => Size.X <= box.X + 0.5f && Size.Y <= box.Y + FontSize * 0.25f;

    public void Draw(SKCanvas canvas, Rect area, Color color, float opacity)
    {
        var y = area.Center.Y - Size.Y / 2;
        foreach (var line in lines)
        {
            var start = new Vector2(area.X + Stack.Lead(style.Align, area.Width - line.Width), y + line.Height / 2);
            // Dividing by LineHeight gives back the largest size in the line, so pieces of
            // different sizes share one baseline. At size 20 it lies 7 units below the middle.
            var baseline = start.Y + line.Height / LineHeight * HalfCapHeight;
            var x = start.X;
            foreach (var (token, width) in line.Pieces)
            {
                if (token.Sprite is { } address)
                    DrawSprite(canvas, address, Rect.Around(start with { X = x + width / 2 }, new(SizeOf(token) * SpriteHeight)), opacity);
                else
                    DrawWords(canvas, token, new Vector2(x, baseline), token.Color ?? color, opacity);
                x += width;
            }

            if (style.StruckThrough)
                canvas.DrawLine(start, start with { X = x }, Paints.Stroke(color.Faded(opacity), FontSize / 10));
            y += line.Height;
        }
    }

    private static void DrawSprite(SKCanvas canvas, string address, Rect area, float opacity) =>
        Sprite.At(address).Draw(canvas, area, Color.White.Faded(opacity));

    private void DrawWords(SKCanvas canvas, Token token, Vector2 at, Color color, float opacity)
    {
        var sized = font.Sized(SizeOf(token));
        if (style.Shadow.A > 0)
        {
            var below = at.Y + Math.Max(1, FontSize / 14);
            // Drawn before the text so that it lies beneath, and scaled by the text's own alpha so
            // that both fade together.
            canvas.DrawText(token.Text, at.X, below, SKTextAlign.Left, sized, Paints.Fill(style.Shadow.Faded(opacity * color.A)));
        }

        canvas.DrawText(token.Text, at.X, at.Y, SKTextAlign.Left, sized, Paints.Fill(color.Faded(opacity)));
    }

    private float SizeOf(Token token) => FontSize * token.Scale;

    private float WidthOf(Token token) =>
        token.Sprite is null ? font.Sized(SizeOf(token)).MeasureText(token.Text) : SizeOf(token) * SpriteAdvance;

    /// <summary>Makes a line of the first <paramref name="count"/> pieces, joining those that are drawn alike.</summary>
    private void EndLine(List<Piece> pending, int count)
    {
        var pieces = new List<Piece>();
        // Blanks at the end are left out, as they would shift centred or right-aligned text. A
        // line of blanks alone keeps no pieces.
        var inked = count == 0 ? 0 : pending.FindLastIndex(count - 1, piece => !piece.Token.IsBlank) + 1;
        foreach (var (token, width) in pending.Take(inked))
        {
            // The tokens must be equal in all but their text, so a sprite is never joined to its
            // neighbours.
            if (pieces is [.., { Token.Sprite: null } last] && last.Token with { Text = token.Text } == token)
                pieces[^1] = new Piece(token with { Text = last.Token.Text + token.Text }, last.Width + width);
            else
                pieces.Add(new Piece(token, width));
        }

        // What remains moves to the front, which is why the constructor sets wordStart back to 0.
        pending.RemoveRange(0, count);
        var tallest = pieces.Select(piece => SizeOf(piece.Token)).DefaultIfEmpty(FontSize).Max();
        lines.Add(new Line(pieces, pieces.Sum(piece => piece.Width), tallest * LineHeight));
    }

    private readonly record struct Piece(Token Token, float Width);

    private sealed record Line(List<Piece> Pieces, float Width, float Height);
}
