namespace Tarnwing.Scenes;

/// <summary>The kinds of writing: one face for titles and numbers, another for the rest.</summary>
public static class Styles
{
    private static readonly Dictionary<int, string> Icons = new()
    {
        [0] = "coin",
        [1] = "gem",
        [2] = "prestige",
        [3] = "vehicle",
        [4] = "multiplier",
        [5] = "ad",
        [6] = "timewarp",
        [8] = "medal",
        [15] = "plus",
    };

    private static readonly Dictionary<int, string> TimerIcons = new(Icons) { [0] = "clock" };

    public static readonly TextStyle Heading = new("RussoOne-Regular", 18, Palette.Text) { Sprites = Icons };
    public static readonly TextStyle Title = Heading.At(26);

    /// <summary>The one big number of a popup.</summary>
    public static readonly TextStyle Prize = Heading.At(40).In(Palette.Coin);

    public static readonly TextStyle Button = Heading.At(20) with { Shadow = Color.Black.WithAlpha(0.22f) };

    public static readonly TextStyle Body = new("Exo2-SemiBold", 17, Palette.Text) { Sprites = Icons };
    public static readonly TextStyle Paragraph = Body.In(Color.Hex(0xd3deef)).Wrapping;
    public static readonly TextStyle Caption = Body.At(14).In(Palette.Secondary);
    public static readonly TextStyle Small = Body.At(12);

    /// <summary>For timers, whose texts mean a clock by picture 0.</summary>
    public static TextStyle WithClock(this TextStyle style) => style with { Sprites = TimerIcons };

    /// <summary>For writing that lies straight on the hangar or a minigame.</summary>
    public static TextStyle Shadowed(this TextStyle style) => style with { Shadow = Color.Black.WithAlpha(0.6f) };
}
