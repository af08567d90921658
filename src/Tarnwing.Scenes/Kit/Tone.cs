namespace Tarnwing.Scenes;

/// <summary>What a control is for, told by its colour.</summary>
public sealed record Tone(Color Top, Color Bottom)
{
    public static readonly Tone Buy = new(Color.Hex(0x4fd873), Color.Hex(0x23a347));
    public static readonly Tone Gold = new(Palette.Coin, Color.Hex(0xf5a623)) { Ink = Palette.OnGold };
    public static readonly Tone Selected = new(Color.Hex(0x45b8f5), Color.Hex(0x1f80d6));
    public static readonly Tone Ad = new(Color.Hex(0x9b72f2), Color.Hex(0x6f45cf));
    public static readonly Tone Medal = new(Palette.Medal, Color.Hex(0xe0691c));
    public static readonly Tone Danger = new(Color.Hex(0xf7655a), Color.Hex(0xd9352b));
    public static readonly Tone Plain = new(Color.Hex(0x4a6290), Color.Hex(0x364b74));
    public static readonly Tone Disabled = new(Color.Hex(0x34435f), Color.Hex(0x2a3852));

    /// <summary>The colour of writing on it.</summary>
    public Color Ink { get; init; } = Color.White;

    /// <summary>A button's face.</summary>
    public Panel Face => new(Top, Bottom, Radius: 12) { Lip = 4, Gloss = this == Disabled ? 0.05f : 0.18f };

    /// <summary>A flat patch with round corners.</summary>
    public Panel Patch(float radius = 12) => new(Top, Bottom, radius);

    /// <summary>A patch with round ends, as of a bar or a tag.</summary>
    public Panel Capsule => Patch(Panel.Round);
}
