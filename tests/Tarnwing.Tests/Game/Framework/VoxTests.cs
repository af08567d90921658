/*
 * Checks the `Vox` store and the packing of strings, mostly where data already on a disk must stay
 * readable. Objects are written and read back under a key and their class, with an older folder to
 * fall back on, and plain preferences live beside records. The compressor's tests open its Base64
 * text and change single bytes to see that damage is reported.
 */
using Marrowby.Stowmere;

namespace Tarnwing.Tests.Game;

public sealed class VoxTests : IDisposable
{
    private readonly Sandbox run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("abc", "813376350")]
    [InlineData("abcd", "-1577167614")]
    public void A_file_is_named_by_the_hash_of_its_key_and_class(string key, string name)
    {
        Vox.SetFile(key, new Demo.Record());

        Assert.True(File.Exists(Path.Combine(run.DataFolder, "Vox", name)));
    }

    [Fact]
    public void The_fallback_folder_is_read_but_never_changed()
    {
        var heard = new List<object>();
        Vox.SetFile("abc", new Demo.Record { text = "old" });
        Directory.Move(Path.Combine(run.DataFolder, "Vox"), Path.Combine(run.DataFolder, "Voxe"));
        Vox.SetFile("abc", new Demo.Record { text = "new" });

        // The first read takes "new" and deletes it. The next two both find "old" in the fallback
        // folder, which shows that `destroyAfter` does not reach there, and the key check does not
        // count that folder.
        for (var read = 0; read < 3; read++)
            Vox.GetFile<Demo.Record>("abc", record => heard.Add(record.text), destroyAfter: true);
        Vox.HasFileKey<Demo.Record>("abc", has => heard.Add(has));

        Assert.Equal(["new", "old", "old", false], heard);
    }

    [Fact]
    public void Preferences_hold_plain_values_and_records_apart_under_one_key()
    {
        var heard = new List<object>();
        Vox.SetPref("key", 2.5f);
        Vox.SetPref("key", new Demo.Record { text = "kept" }, Vox.SetMode.Persistent);
        run.Relaunch();

        // The destructive read removes the number alone; the record under the same key is still
        // there for the last read.
        Vox.GetPref<float>("key", number => heard.Add(number), mode: Vox.GetMode.Destructive);
        Vox.GetPref<float>("key", number => heard.Add(number), () => heard.Add("gone"));
        Vox.GetPref<Demo.Record>("key", record => heard.Add(record.text));

        Assert.Equal([2.5f, "gone", "kept"], heard);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("Möwe ✈", 9)]
    public void The_prefix_counts_UTF8_bytes(string text, int length)
    {
        var packed = StringCompressor.CompressString(text);

        Assert.Equal(length, BitConverter.ToInt32(System.Convert.FromBase64String(packed)));
        Assert.Equal(text, StringCompressor.DecompressString(packed));
    }

    [Fact]
    public void A_failed_checksum_is_damage()
    {
        var packed = System.Convert.FromBase64String(StringCompressor.CompressString("hello"));
        // The last eight bytes are a checksum and then the length, so this flips one bit of the
        // checksum and leaves the text as it was.
        packed[^8] ^= 1;

        Assert.Throws<InvalidDataException>(
            () => StringCompressor.DecompressString(System.Convert.ToBase64String(packed)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void A_false_length_is_damage_even_when_the_streams_end_repeats_it(int length)
    {
        var packed = System.Convert.FromBase64String(StringCompressor.CompressString("hello"));
        BitConverter.TryWriteBytes(packed, length);
        // With the length at the end changed too, comparing the two lengths finds nothing wrong;
        // what gives the damage away is that "hello" unpacks to five bytes.
        BitConverter.TryWriteBytes(packed.AsSpan(^4), length);

        Assert.Throws<InvalidDataException>(
            () => StringCompressor.DecompressString(System.Convert.ToBase64String(packed)));
    }
}
