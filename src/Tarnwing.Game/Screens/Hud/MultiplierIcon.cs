namespace Corvane.Screens;

/// <summary>Shows the running booster multiplier, or nothing while none runs.</summary>
public sealed class MultiplierIcon(Label multiplier) : GameComponent
{
    protected override void OnEnable() => ListenWhileEnabled<OnBoostApplied>(Show);

    private void Show(OnBoostApplied boost) =>
        multiplier.Text = boost.boostMultiplier >= 2 ? $"x{boost.boostMultiplier}" : "";
}
