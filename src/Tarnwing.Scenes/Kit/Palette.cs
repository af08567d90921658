/*
 * Holds the shared colours that Surfaces, Tone, Styles and some controls build on, so that a value
 * changed here reaches them all.
 */
namespace Tarnwing.Scenes;

/// <summary>The colours of a hangar at night.</summary>
public static class Palette
{
    public static readonly Color Bar = Color.Hex(0x0d1526);
    public static readonly Color Page = Color.Hex(0x131e34);
    public static readonly Color Well = Color.Hex(0x0f1a2e);
    public static readonly Color Pill = Color.Hex(0x1b2842);
    public static readonly Color CardTop = Color.Hex(0x26385a);
    public static readonly Color CardBottom = Color.Hex(0x1d2c49);
    public static readonly Color Border = Color.Hex(0x3a4f76);
    /// <summary>
    /// Partly clear, so that the screen under a popup still shows through; the padlock on a
    /// campaign banner fades it further.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x050912).WithAlpha(0.76f);

    public static readonly Color Text = Color.Hex(0xf2f6fb);
    public static readonly Color Secondary = Color.Hex(0x9fb2d1);
    /// <summary>
    /// The ink of Tone.Gold. As it is not white, TextButton gives a label in it no shadow.
    /// </summary>
    public static readonly Color OnGold = Color.Hex(0x3a2605);
    public static readonly Color Gain = Color.Hex(0x8ff0a8);
    public static readonly Color Coin = Color.Hex(0xffd766);
    public static readonly Color Gem = Color.Hex(0x7fdcff);
    public static readonly Color Medal = Color.Hex(0xff9a4d);
    public static readonly Color Prestige = Color.Hex(0xc4a6ff);
    public static readonly Color Danger = Color.Hex(0xf0453a);
}
