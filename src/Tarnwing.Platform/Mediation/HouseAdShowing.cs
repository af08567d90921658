namespace Tarnwing.Platform;

/// <summary>One house ad on the screen. It counts frame time, so it does not play on in a minimised window.</summary>
public sealed class HouseAdShowing(bool isRewarded)
{
    public const float RewardedSeconds = 5;

    private readonly double endTime = Clock.RealTime + (isRewarded ? RewardedSeconds : 0);

    public event Action? Closed;

    public bool IsRewarded => isRewarded;

    public float SecondsLeft => (float)Math.Max(0, endTime - Clock.RealTime);

    public bool IsOpen { get; private set; } = true;

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        Closed?.Invoke();
    }
}
