/*
 * Run is the entry point: it has each painter make a bitmap and passes it to Save, which encodes
 * it as WebP in the minigames folder. The pictures don't depend on each other, so their order is
 * free.
 */
using SkiaSharp;

namespace Tarnwing.Forge.Scenery;

/// <summary>Paints what the minigames fly over: sea, islands, farmland, clouds and smoke.</summary>
public static class SceneryForge
{
    private const int Quality = 92;

    public static void Run(string content)
    {
        var folder = Directory.CreateDirectory(Path.Combine(content, "sprites", "minigames")).FullName;

        Save("sea_tile", SeaPainter.Paint());
        Save("farmland_tile", new FarmlandPainter(seed: 4).Paint());
        Save("particle_smoke", CloudPainter.Smoke());
        // Index counts from 0, so the five plans become island_1 to island_5.
        foreach (var (index, island) in Island.All.Index())
        {
            Save($"island_{index + 1}", new IslandPainter(island).Paint());
        }

        for (var number = 1; number <= 3; number++)
        {
            Save($"cloud_{number}", CloudPainter.Cloud(seed: number));
        }

        // Takes over the bitmap and disposes it once written, so finished pictures don't pile up
        // in memory. A file of the same name is replaced.
        void Save(string address, SKBitmap picture)
        {
            using (picture)
            {
                using var encoded = picture.Encode(SKEncodedImageFormat.Webp, Quality);
                File.WriteAllBytes(Path.Combine(folder, $"{address}.webp"), encoded.ToArray());
            }
        }
    }
}
