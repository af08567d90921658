namespace Marrowby.Stowmere;

/// <summary>Turns stored values into JSON and back.</summary>
public interface IVoxSerializer
{
    string Serialize<T>(T value);

    T? Deserialize<T>(string text);
}
