namespace Tarnwing.Desktop;

/// <summary>Something about the machine keeps the game from starting. The message is one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
