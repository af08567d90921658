/*
 * Wraps a typeface and makes one SKFont for each size on first request, while At likewise keeps
 * one Font for each address.
 */
using SkiaSharp;

namespace Tarnwing.Engine.UI;

/// <summary>A typeface, at whatever sizes are asked of it.</summary>
internal sealed class Font(SKTypeface typeface) : IAsset<Font>, IDisposable
{
    private static readonly RunLocal<Dictionary<string, Font>> loaded = new(() => []);

    private readonly Dictionary<float, SKFont> sizes = [];

    public static Font Load(string path) =>
        new(SKTypeface.FromFile(path) ?? throw new InvalidDataException("Not a font."));

    public static Font At(string address) =>
        loaded.Value.GetValueOrDefault(address) ?? (loaded.Value[address] = Assets.Acquire<Font>(address));

    /// <summary>
    /// The same SKFont is returned for each request of a size and belongs to this object, so
    /// callers must not dispose it.
    /// </summary>
    public SKFont Sized(float size) => sizes.GetValueOrDefault(size) ?? (sizes[size] = new SKFont(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    });

    public void Dispose()
    {
        foreach (var font in sizes.Values)
            font.Dispose();
        typeface.Dispose();
    }
}
