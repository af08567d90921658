namespace Corvane.Economy;

/// <summary>The cost table of one part: entry L is the sum of the prices of levels 0 to L.</summary>
public sealed class PartValuesPair(SettingsPartScriptable part)
{
    public readonly string partID = part.Data.id;
    public readonly SettingsPartScriptable partReference = part;

    public readonly IdleNumber[] accumulatedValues =
        [.. Enumerable.Repeat(IdleNumber.ZERO, part.Data.partBalance.maxTimesThatCanBePurchased + 1)];
}
