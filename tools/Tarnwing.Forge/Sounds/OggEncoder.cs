using System.ComponentModel;
using System.Diagnostics;

namespace Tarnwing.Forge.Sounds;

/// <summary>Writes a tape as Ogg Vorbis by way of the <c>oggenc</c> program.</summary>
internal static class OggEncoder
{
    public static void Write(Tape tape, string path, int quality)
    {
        using var encoder = Start(path, quality);
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var (left, right) in tape.Left.Samples.Zip(tape.Right.Samples))
            {
                input.Write(Quantise(left));
                input.Write(Quantise(right));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path} (exit code {encoder.ExitCode}).");
    }

    // Checked, so that a sound that would clip stops the Forge.
    private static short Quantise(float sample) => checked((short)MathF.Round(sample * short.MaxValue));

    private static Process Start(string path, int quality)
    {
        // With a fixed serial number, a sound that has not changed gives the same file.
        string[] arguments =
            ["--quiet", "--raw", $"--raw-rate={Signal.Rate}", $"--quality={quality}", "--serial=1", "-o", path, "-"];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception missing)
        {
            throw new IOException("Making the sounds needs oggenc on the PATH: install vorbis-tools.", missing);
        }
    }
}
