namespace Corvane.Screens;

/// <summary>Checks a list of requirements, and shows on a card what is still missing.</summary>
public sealed class StoreRequeriments(Widget? panel = null, StoreTextAssets? requirementsText = null) : Component
{
    public required ProductsRequirementsChecker[] requirementsCheckers;

    /// <summary>What the latest check found missing.</summary>
    public List<string> allRequirimentsTexts { get; } = [];

    /// <summary>A requirement that no checker answers passes; several checkers of one kind must all pass.</summary>
    public bool CheckRequirements(IEnumerable<StoreJsonObject.Requirement> requirements)
    {
        allRequirimentsTexts.Clear();
        var passes = true;
        foreach (var requirement in requirements)
        {
            foreach (var checker in requirementsCheckers.Where(checker => checker.RequirementsType == requirement.type))
            {
                if (checker.CanSellProduct(requirement))
                    continue;

                allRequirimentsTexts.Add(checker.RequirementText);
                passes = false;
            }
        }

        return passes;
    }

    public void ShowRequeriments(bool show)
    {
        panel?.Active = show;
        var lines = allRequirimentsTexts.Where(text => text.Length > 0).ToList();
        if (lines.Count > 0)
            requirementsText?.SetTextByKey(string.Concat(lines.Select(line => line.TrimEnd('\n') + "\n")).TrimEnd('\n'));
    }
}
