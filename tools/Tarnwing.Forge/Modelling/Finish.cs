/*
 * Pairs a colour with one of four surface materials to give the finishes that faces carry. The
 * ready-made finishes come from factories such as Painted and Matt, which turn a hex number into
 * fractions through FromHex and add the material. Finishes are immutable values, so a shade is a
 * copy and the shared ones keep their colour.
 */
namespace Tarnwing.Forge.Modelling;

/// <summary>How a surface takes the light.</summary>
public sealed record Material(string Name, float Roughness, float Metallic)
{
    public static readonly Material Paint = new("paint", 0.42f, 0);
    public static readonly Material Metal = new("metal", 0.32f, 0.8f);
    public static readonly Material Glass = new("glass", 0.08f, 0);
    public static readonly Material Rubber = new("rubber", 0.9f, 0);
}

/// <summary>An sRGB colour on a material.</summary>
public readonly record struct Finish(Vector3 Colour, Material Material)
{
    public static readonly Finish White = Painted(0xf3f1ea);
    public static readonly Finish Black = Painted(0x262b36);
    public static readonly Finish Graphite = Painted(0x4d566b);
    public static readonly Finish Red = Painted(0xdc3a30);
    public static readonly Finish Yellow = Painted(0xffc531);
    public static readonly Finish Orange = Painted(0xff8226);
    public static readonly Finish Grey = Painted(0xaab4c0);
    public static readonly Finish Chrome = Metal(0xe6ecf3);
    public static readonly Finish Steel = Metal(0x9ba5b3);
    public static readonly Finish Gunmetal = Metal(0x596170);
    public static readonly Finish Copper = Metal(0xb9744a);
    public static readonly Finish Brass = Metal(0xe2b552);
    public static readonly Finish Glazing = Glass(0x2f9fdc);
    public static readonly Finish Tyre = Matt(0x444955);
    public static readonly Finish Soot = Matt(0x14171e);
    public static readonly Finish Leather = Matt(0x7a4527);

    public static Finish Painted(int rgb) => new(FromHex(rgb), Material.Paint);

    public static Finish Metal(int rgb) => new(FromHex(rgb), Material.Metal);

    public static Finish Glass(int rgb) => new(FromHex(rgb), Material.Glass);

    /// <summary>
    /// Borrows Rubber, so soot and leather take the light just as a tyre does.
    /// </summary>
    public static Finish Matt(int rgb) => new(FromHex(rgb), Material.Rubber);

    /// <summary>
    /// Reads 0xRRGGBB: 0xff8226 splits into 255, 130 and 38, giving about (1, 0.51, 0.15). Red is
    /// not masked, so the number must fit in 24 bits.
    /// </summary>
    public static Vector3 FromHex(int rgb) => new Vector3(rgb >> 16, (rgb >> 8) & 0xff, rgb & 0xff) / 255;

    /// <summary>
    /// Scales the stored sRGB values directly and caps each at 1, so brightening a pale colour
    /// flattens it towards white.
    /// </summary>
    public Finish Shaded(double brightness) =>
        this with { Colour = Vector3.Min(Colour * (float)brightness, Vector3.One) };
}
