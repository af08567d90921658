using System.Globalization;

namespace Corvane.Utils;

/// <summary>Makes a text that no other device, and no other moment, will make.</summary>
public static class GenerateUniqueZRString
{
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public static string GenerateZRUniqueString() =>
        Device.UniqueIdentifier
        + Clock.Now.ToString("s", CultureInfo.InvariantCulture)
        + string.Concat(Enumerable.Range(0, 10).Select(_ => Alphabet[Rng.Range(0, Alphabet.Length)]));
}
