/*
 * Each ring passed fills the label, starts its animation and sets it beside the plane, and a
 * delayed routine hides it again after ANIMATION_TIME.
 */
namespace Corvane.Minigames;

/// <summary>Shows what a ring paid beside the plane, for a moment.</summary>
public sealed class PointsFeedback(RuntimePlayerStatsScriptable playerData, Label pointsText, Animator animator,
    Transform planeTransformReference) : GameComponent
{
    public const string ANIMATION_NAME = "RingsPoints";
    public const string DEFAUT_ANIMATION = "Idle";
    public const float ANIMATION_TIME = 1;

    private string acIconString = "";
    private Routine? showing;

    /// <summary>From the plane to where the figure appears, in world units.</summary>
    public Vector3 pointsPosOffSet { get; init; } = new(0, 1.5f, 0);

    protected override void OnCreate() => ListenUntilDestroyed<OnPassOnRing>(Show);

    protected override void Start() => acIconString = Constants.GetCurrencyTextIcon(CurrencyType.AC);

    private void Show(OnPassOnRing pass)
    {
        pointsText.Active = true;
        // The event carries the score before prestige, so 50 at a multiplier of 2 reads 100 after
        // the icon.
        pointsText.Text = $"{acIconString}{pass.score * playerData.Data.prestigeMultiplier}";
        animator.Play(ANIMATION_NAME);
        // Placed once per pass, so the figure does not follow the plane.
        if (Camera.Main is { } camera)
            pointsText.Center = camera.WorldToCanvas(planeTransformReference.Position + pointsPosOffSet).AsVector2();

        // Without this, a second ring 0.6 seconds after the first would lose its figure after 0.4.
        showing?.Stop();
        showing = After(ANIMATION_TIME, () =>
        {
            pointsText.Active = false;
            animator.Play(DEFAUT_ANIMATION);
        });
    }
}
