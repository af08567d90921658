/*
 * Turns each event or property into one line of JSON and gathers the lines in a memory buffer.
 * Write appends to that buffer; Flush, called by Write once enough has gathered, by Dispose or
 * from outside, hands it to Append and empties it. Append adds the bytes to the file and cuts it
 * back when it has outgrown its limit.
 */
using System.Buffers;
using System.Text.Json;

namespace Tarnwing.Platform;

/// <summary>A file of JSON lines that forgets its oldest when it is full. Lines wait in memory until a flush.</summary>
public sealed class Journal : IDisposable
{
    private const int MaxPendingBytes = 32 * 1024;

    private readonly ArrayBufferWriter<byte> pending = new();
    private readonly Utf8JsonWriter writer;
    private readonly string path;
    private readonly long maxBytes;

    public Journal(string path, long maxBytes)
    {
        (this.path, this.maxBytes) = (path, maxBytes);
        writer = new Utf8JsonWriter(pending);
    }

    public void Write(string kind, string name, IEnumerable<KeyValuePair<string, object>>? fields = null)
    {
        // Clears the finished object of the last call from the writer's state, or a second root
        // object would throw.
        writer.Reset();
        writer.WriteStartObject();
        writer.WriteString("time", Clock.UtcNow);
        writer.WriteString("kind", kind);
        writer.WriteString("name", name);
        writer.WriteStartObject("data");
        foreach (var (key, value) in fields ?? [])
            WriteField(key, value);
        writer.WriteEndObject();
        writer.WriteEndObject();
        // The writer holds bytes back until this, so the line break would otherwise land ahead of
        // its object.
        writer.Flush();
        pending.Write("\n"u8);

        if (pending.WrittenCount >= MaxPendingBytes)
            Flush();
    }

    /// <summary>Notes a property under its name.</summary>
    public void WriteProperty(string name, object value) => Write("property", name, [new("value", value)]);

    public void Flush()
    {
        if (pending.WrittenCount == 0)
            return;

        try
        {
            Append(pending.WrittenSpan);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Warning($"{Path.GetFileName(path)} could not be written: {failure.Message}");
        }

        // Reached after a failed write too: those lines are lost, but the buffer doesn't keep
        // growing while the disk refuses them.
        pending.ResetWrittenCount();
    }

    public void Dispose()
    {
        Flush();
        writer.Dispose();
    }

    private void Append(ReadOnlySpan<byte> lines)
    {
        if (maxBytes <= 0)
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllBytes(path, lines);
        if (new FileInfo(path).Length <= maxBytes)
            return;

        // Down to half, so that a full file is not rewritten at every flush.
        var newest = File.ReadAllBytes(path).AsSpan(^(int)(maxBytes / 2));
        // The cut may fall inside a line, so everything up to the first line break goes. With a
        // limit of 1000, a file of 1200 bytes keeps its last 500, less that first piece.
        File.WriteAllBytes(path, newest[(newest.IndexOf((byte)'\n') + 1)..]);
    }

    private void WriteField(string key, object? value)
    {
        switch (value)
        {
            case bool flag:
                writer.WriteBoolean(key, flag);
                break;
            case int number:
                writer.WriteNumber(key, number);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumber(key, number);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumber(key, number);
                break;
            default:
                // NaN and infinities land here as text, since JSON has no number for them. So does
                // a long.
                writer.WriteString(key, value?.ToString());
                break;
        }
    }
}
