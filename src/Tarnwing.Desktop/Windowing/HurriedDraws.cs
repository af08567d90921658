namespace Tarnwing.Desktop;

/// <summary>
/// Spaces out the draws of a run in a hurry, twenty a second at the most: the next is due a twentieth of a second after
/// the last was done, so that a long one is not followed at once by another.
/// </summary>
internal sealed class HurriedDraws(Func<ulong> nanoseconds)
{
    private const ulong Period = 1_000_000_000 / 20;

    private ulong lastDone;

    public bool IsDue => nanoseconds() >= lastDone + Period;

    public void Draw(Action draw)
    {
        draw();
        lastDone = nanoseconds();
    }
}
