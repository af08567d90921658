using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Marrowby.Stowmere;

/// <summary>Packs a text as the Base64 of its UTF-8 length followed by its gzip stream.</summary>
public static class StringCompressor
{
    private const int MaxTextBytes = 64 << 20;
    private const int MaxDeflateRatio = 1032;
    private const int GzipFrameBytes = 18;

    // GZipStream writes no stream at all when it is given nothing.
    private const string PackedEmptyText = "AAAAAB+LCAAAAAAAAAMDAAAAAAAAAAAA";

    public static string CompressString(string text)
    {
        if (text == "")
            return PackedEmptyText;

        var bytes = Encoding.UTF8.GetBytes(text);
        var packed = new MemoryStream();
        new BinaryWriter(packed).Write(bytes.Length);
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(bytes);

        return System.Convert.ToBase64String(packed.ToArray());
    }

    /// <exception cref="InvalidDataException">It is cut short, altered or lies about its length.</exception>
    /// <exception cref="FormatException">It is not Base64.</exception>
    public static string DecompressString(string packedText)
    {
        var packed = System.Convert.FromBase64String(packedText);
        var text = new byte[ReadLength(packed)];
        var stream = new MemoryStream(packed, Consts.ByteDistOffset, packed.Length - Consts.ByteDistOffset);
        using var gzip = new GZipStream(stream, CompressionMode.Decompress);

        // Reading on past the end is what makes gzip verify its checksum.
        if (gzip.ReadAtLeast(text, text.Length, throwOnEndOfStream: false) < text.Length || gzip.ReadByte() != -1)
            throw new InvalidDataException("The packed text is not as long as its prefix says.");

        return Encoding.UTF8.GetString(text);
    }

    private static int ReadLength(ReadOnlySpan<byte> packed)
    {
        if (packed.Length < Consts.ByteDistOffset + GzipFrameBytes)
            throw new InvalidDataException("The packed text is cut short.");

        var length = BinaryPrimitives.ReadInt32LittleEndian(packed[Consts.ByteOffset..]);
        if (length is < 0 or > MaxTextBytes || length / MaxDeflateRatio > packed.Length)
            throw new InvalidDataException($"The packed text cannot be {length} bytes long.");

        // A gzip stream ends with the same length. GZipStream does not notice when that end is missing.
        if (length != BinaryPrimitives.ReadInt32LittleEndian(packed[^sizeof(int)..]))
            throw new InvalidDataException("The packed text is cut short, or not as long as its prefix says.");

        return length;
    }
}
