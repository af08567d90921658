using System.ComponentModel.DataAnnotations;

namespace Corvane.Data;

/// <summary>The curves along which a part's price rises from its first level to its last.</summary>
public sealed class BalancePriceCurvesData : BaseData
{
    /// <summary>The second entry also serves every part that matches none.</summary>
    [MinLength(2)]
    public PriceCurveRation[] maxBoughtAmountCurveRations = [];

    public IDsCurveRation[] idsCurveRations = [];

    public Curve GetCurve(string id, int amount) => GetCurve(id) ?? GetCurve(amount);

    public Curve? GetCurve(string id) => idsCurveRations.FirstOrDefault(entry => entry.ids.Contains(id))?.curve;

    public Curve GetCurve(int amount) =>
        maxBoughtAmountCurveRations.FirstOrDefault(entry => entry.maxBoughtAmount == amount)?.curve
        ?? GetDefaultCurve();

    public Curve GetDefaultCurve() => maxBoughtAmountCurveRations[1].curve;
}

/// <summary>The price curve of the parts with a given number of levels.</summary>
public sealed class PriceCurveRation
{
    public int maxBoughtAmount;
    public required Curve curve;
}

/// <summary>The price curve of the named parts.</summary>
public sealed class IDsCurveRation
{
    public string[] ids = [];
    public required Curve curve;
}

/// <summary>The asset of the price curves.</summary>
public sealed class SettingsBalancePriceCurvesScriptable(BalancePriceCurvesData authored)
    : SettingsScriptable<BalancePriceCurvesData>(authored);
