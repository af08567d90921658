namespace Tarnwing.Piloting;

/// <summary>Flies a minigame by moving the held pointer.</summary>
public interface IAutopilot
{
    /// <summary>Where the pointer goes down.</summary>
    Vector2 Grip => new(Display.Width / 2, Display.Height * 0.82f);

    /// <summary>Where the pointer should be in the coming frame.</summary>
    Vector2 Steer();
}
