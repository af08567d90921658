namespace Corvane.Economy;

/// <summary>Multiplier boosters of one kind, in stock or waiting their turn.</summary>
public sealed class OwnedBoosterMultiplier : SavedBooster
{
    public int amountOwned = 1;
}
