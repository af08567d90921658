/*
 * Calculate prices the chosen level and CalculateTotal sums the whole range, both through CostAt,
 * which blends from the base price to maxLevelPrice by the curve's value at level / MaxLevel.
 */
namespace Corvane.Screens;

/// <summary>Works out what a part would cost along a price curve.</summary>
public sealed class TestCurveBalance(SettingsPartScriptable part, EditorIdleNumber maxLevelPrice, Curve curve)
{
    public int level;
    public float levelDecimal;
    public EditorIdleNumber cost;
    public EditorIdleNumber totalCostToBuyThisToMax;

    private int MaxLevel => part.Data.partBalance.maxTimesThatCanBePurchased;

    public void Calculate()
    {
        // The cast keeps the fraction: level 3 of 10 gives 0.3, where integer division would give
        // 0.
        levelDecimal = (float)level / MaxLevel;
        cost = new EditorIdleNumber(CostAt(level));
    }

    /// <summary>
    /// Both ends count, so a maximum of 10 sums eleven prices, levels 0 to 10.
    /// </summary>
    public void CalculateTotal() => totalCostToBuyThisToMax =
        new EditorIdleNumber(Enumerable.Range(0, MaxLevel + 1).Select(CostAt).Aggregate((sum, next) => sum + next));

    private IdleNumber CostAt(int atLevel) => IdleNumber.Lerp(
        part.Data.partBalance.basePrice.GetNumber(),
        maxLevelPrice.GetNumber(),
        curve.Evaluate((float)atLevel / MaxLevel));
}
