namespace Marrowby.Stowmere;

/// <summary>Writes a value's public fields by name.</summary>
public sealed class DefaultVoxSerializer : IVoxSerializer
{
    public string Serialize<T>(T value) => GameJson.Write(value);

    public T? Deserialize<T>(string text) => GameJson.Read<T>(text);
}
