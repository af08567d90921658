namespace Corvane.Economy;

/// <summary>Turns the roulette's wheel. Sector i is under the pointer at i times 30 degrees.</summary>
public sealed class RouletteWheel(Widget spinCircleRect, Vector2 randomTimeToFinish) : Component
{
    public const float ROULETTE_ANGLE_PER_REWARD = 360f / BoosterSpinData.Sectors;

    private const float FULL_TURNS = 5 * 360;
    private const int OFF_CENTRE = 7;

    private int lastReward;

    public event Action? Started;

    /// <summary>Another sector has come under the pointer.</summary>
    public event Action? Ticked;

    /// <summary>The wheel has come to rest on that sector.</summary>
    public event Action<int>? Stopped;

    public int GetNumberOfSpin() =>
        (int)MathF.Round(Angles.Wrap(spinCircleRect.Rotation) / ROULETTE_ANGLE_PER_REWARD) % BoosterSpinData.Sectors;

    /// <summary>Never moves on by the same number of sectors twice in a row.</summary>
    public void Spin()
    {
        var seconds = Rng.Range(randomTimeToFinish.X, randomTimeToFinish.Y);
        lastReward = (lastReward + Rng.Range(1, BoosterSpinData.Sectors)) % BoosterSpinData.Sectors;

        // Aimed from the middle of the sector, or the spins' small offsets would add up to a stop on a dividing line.
        var from = spinCircleRect.Rotation;
        var middle = (MathF.Round(from / ROULETTE_ANGLE_PER_REWARD) + lastReward) * ROULETTE_ANGLE_PER_REWARD;
        var to = FULL_TURNS + middle + Rng.Range(-OFF_CENTRE, OFF_CENTRE);

        Started?.Invoke();
        Tween.Run(spinCircleRect, seconds, progress => TurnTo(float.Lerp(from, to, progress)))
            .Eased(Ease.OutCirc)
            .OnComplete(() => Stopped?.Invoke(GetNumberOfSpin()));
    }

    private void TurnTo(float angle)
    {
        var sector = GetNumberOfSpin();
        spinCircleRect.Rotation = Angles.Wrap(angle);
        if (GetNumberOfSpin() != sector)
            Ticked?.Invoke();
    }
}
