/*
 * Cuts marked-up text into the tokens that TextLayout breaks into lines. One pattern splits the
 * text, and each piece is either a tag that Apply carries out or text that takes the colour and
 * scale on top of two stacks. Opening tags push onto those stacks and closing tags pop them, so
 * tags nest.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnwing.Engine.UI;

/// <summary>A word, a blank, a line break or an inline picture, with the colour and scale that its tags gave it.</summary>
internal readonly record struct Token(string Text, Color? Color, float Scale, string? Sprite = null)
{
    public bool IsBlank => Text.StartsWith(' ');

    public bool IsLineBreak => Text == "\n";
}

/// <summary>Reads the tags "color=#RRGGBB", "size=N" or "size=N%", "sprite=N" and "br". Any other stays as text.</summary>
internal static partial class RichText
{
    public static List<Token> Parse(string text, TextStyle style)
    {
        var tokens = new List<Token>();
        // The bottom entry is never popped, so Peek has a value even after stray closing tags. A
        // null colour leaves the choice to TextLayout.Draw.
        var colors = new Stack<Color?>([null]);
        var scales = new Stack<float>([1]);
        foreach (var match in Pieces().EnumerateMatches(text))
        {
            var piece = text.Substring(match.Index, match.Length);
            if (!(piece is ['<', .. var tag, '>'] && Apply(tag)))
                tokens.Add(new Token(piece, colors.Peek(), scales.Peek()));
        }

        return tokens;

        bool Apply(string tag)
        {
            switch (tag.Split('=', 2))
            {
                case ["color", var value] when Color.TryParse(value, out var color):
                    colors.Push(color);
                    return true;
                case ["color", "yellow"]:
                    colors.Push(Color.Hex(0xffd766));
                    return true;
                case ["size", var value] when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size):
                    // In a style of size 24, both "size=36" and "size=150%" push 1.5. An inner
                    // size replaces the outer one rather than multiplying it.
                    scales.Push(size / (value.EndsWith('%') ? 100 : style.Size));
                    return true;
                case ["sprite", var value] when int.TryParse(value, out var index) && style.Sprites.ContainsKey(index):
                    tokens.Add(new Token("", null, scales.Peek(), style.Sprites[index]));
                    return true;
                case ["br"]:
                    tokens.Add(new Token("\n", null, 1));
                    return true;
                case ["/color"] when colors.Count > 1:
                    colors.Pop();
                    return true;
                case ["/size"] when scales.Count > 1:
                    scales.Pop();
                    return true;
                default:
                    return false;
            }
        }
    }

    /// <summary>
    /// The alternatives leave no character unmatched. A hyphen ends its piece, so "well-known"
    /// gives "well-" and "known", while a "&lt;" that opens no tag stands alone.
    /// </summary>
    [GeneratedRegex(@"<[^<>\n]*>|\n| +|[^< \n-]+-?|[<-]")]
    private static partial Regex Pieces();
}
