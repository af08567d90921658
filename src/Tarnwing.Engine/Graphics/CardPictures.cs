using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarnwing.Engine;

/// <summary>
/// The pictures that one graphics card holds for the widgets, each once, as its texture there with its smaller copies:
/// their decoded pixels are let go as soon as the texture is made.
/// </summary>
/// <remarks>
/// Whoever draws on the card owns this, and says when it has drawn every widget shown, so that a picture none of them
/// showed then goes too, to be decoded again if it is shown once more. It is let go before the card, while its
/// textures can still be freed there.
/// </remarks>
public sealed class CardPictures : IDisposable
{
    private static readonly ConcurrentDictionary<nint, CardPictures> cards = new();

    private readonly GRContext card;
    private readonly Dictionary<BitmapSprite, (SKImage Texture, bool Shown)> held = new(ReferenceEqualityComparer.Instance);

    public CardPictures(GRContext card)
    {
        this.card = card;
        cards[card.Handle] = this;
    }

    /// <summary>How many pictures the card holds now.</summary>
    public int Count => held.Count;

    /// <summary>Lets go every picture that was not drawn since the last time, when all that is shown has just been drawn.</summary>
    public void LetUnshownGo()
    {
        foreach (var (sprite, (texture, shown)) in held.ToList())
        {
            if (shown && !sprite.IsFreed)
            {
                held[sprite] = (texture, false);
                continue;
            }

            texture.Dispose();
            held.Remove(sprite);
        }
    }

    public void Dispose()
    {
        cards.TryRemove(card.Handle, out _);
        foreach (var (texture, _) in held.Values)
            texture.Dispose();
        held.Clear();
    }

    /// <summary>The pictures of the card that a canvas draws on, if anyone keeps them.</summary>
    internal static CardPictures? Of(SKCanvas canvas) =>
        canvas.Context is { } context && cards.TryGetValue(context.Handle, out var pictures) ? pictures : null;

    /// <summary>The card's texture of a picture, made from <paramref name="decode"/>'s pixels if it holds none yet.</summary>
    internal SKImage? TextureOf(BitmapSprite sprite, Func<SKImage> decode)
    {
        if (held.TryGetValue(sprite, out var entry))
        {
            held[sprite] = entry with { Shown = true };
            return entry.Texture;
        }

        // Skia's budget is for what it can make again by itself, and this texture is held until let go here.
        using var pixels = decode();
        if (pixels.ToTextureImage(card, mipmapped: true, budgeted: false) is not { } texture)
            return null;

        held[sprite] = (texture, true);
        return texture;
    }
}
