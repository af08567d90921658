namespace Corvane.Minigames;

/// <summary>The three figures that describe a stage: its number, its goal and its reward.</summary>
public sealed record StageSummary(Label Level, Label ObjectiveName, Label Objective, Label Reward)
{
    public void Show(int level, string objectiveKey, object objective)
    {
        Level.Text = level.ToString();
        ObjectiveName.Phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, objectiveKey);
        Objective.Text = $"{objective}";
    }

    public void ShowReward(object medals) => Reward.Text = Constants.WithIcon(CurrencyType.AC, medals);
}
