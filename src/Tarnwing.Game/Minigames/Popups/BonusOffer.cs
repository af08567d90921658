namespace Corvane.Minigames;

/// <summary>An offer of the victory popup: what the reward would come to, and by how much it would grow.</summary>
public sealed record BonusOffer(BaseTransition Visibility, Label Total, Label Percentage)
{
    private const string BUTTON_FORMAT = "<sprite={0}> {1}\n{2}";

    public void Show(int icon, string price, IdleNumber reward, float factor)
    {
        Total.Text = string.Format(BUTTON_FORMAT, icon, price, Constants.WithIcon(CurrencyType.AC, reward * factor));
        Percentage.Text = FormattableString.Invariant($"+{(factor - 1) * 100:0.##}%");
    }
}
