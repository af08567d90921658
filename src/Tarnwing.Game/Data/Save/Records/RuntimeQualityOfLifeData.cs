namespace Corvane.Data;

/// <summary>The chosen step of the buy-amount selector.</summary>
public sealed class RuntimeQualityOfLifeData
{
    public int buyAmountLevel;
}
