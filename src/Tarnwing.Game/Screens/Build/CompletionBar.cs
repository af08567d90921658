/*
 * Shows levels bought as text and as a filled bar; InitCompletionBar stores the maximum that
 * SetCompletionBar divides by, so it has to be called first.
 */
namespace Corvane.Screens;

/// <summary>The levels bought, against the most there are.</summary>
public sealed class CompletionBar(Image fillBar, Label progressText)
{
    private int maxTimesCanBuy;

    public void InitCompletionBar(int timesBought, int maxPurchases)
    {
        fillBar.Active = true;
        maxTimesCanBuy = maxPurchases;
        SetCompletionBar(timesBought);
    }

    public void SetCompletionBar(int timesBought)
    {
        progressText.Text = $"{timesBought}/{maxTimesCanBuy}";
        // The cast avoids whole-number division: 3 of 4 fills 0.75 instead of 0.
        fillBar.FillAmount = (float)timesBought / maxTimesCanBuy;
    }

    public void Hide() => fillBar.Active = false;
}
