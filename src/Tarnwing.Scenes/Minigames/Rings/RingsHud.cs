/*
 * Lays out the race's HUD and hands its labels to the components that drive them. RingsMarkers
 * sits on the status row and gets the same label instances that the pills show. The arrow, the
 * points and the closing ribbon start hidden, each inside an outer widget that carries its
 * component, so the component does not depend on the hidden part being active.
 */
namespace Tarnwing.Scenes;

/// <summary>The ring race's HUD: lives, rings and time, the arrow to the next ring, and what a ring paid.</summary>
public static class RingsHud
{
    /// <summary>The room that the wallet and the status take at the top, which the arrow keeps clear of.</summary>
    private const float TopBar = 112;

    private static readonly Color Hurry = Color.Hex(0xffb13d);

    public static void AddTo(MinigameScreen screen, Transform plane, AnalogControllerRings stick)
    {
        var (lives, rings, timer) = (new Label(MinigameHud.Figure).Named("lives"),
            new Label(MinigameHud.Figure).Named("rings"), new Label(MinigameHud.Figure).Named("timer"));
        var planeIcon = new Image().Sized(34, 24);
        var markers = new RingsMarkers(screen.Data.MinigameDatabase, screen.Data.PlayerVehicleState)
        {
            timerMarker = timer,
            lifesMarker = lives,
            planeLifeIcon = planeIcon,
            ringsMarkerLocalizeEvent = rings,
            ringTimerAnimator = timer.Attach(Pulse(timer)),
            ringsKey = "rings_left",
            colorEndingTime = Hurry,
        };

        // The timer has a fixed width, so changing digits do not shift the row, and the rings'
        // pill takes the spare room.
        screen.Status.With(markers).Holding(
            MinigameHud.Pill(planeIcon, lives),
            MinigameHud.Pill(Kit.Icon("ring", 26), rings).Growing(),
            MinigameHud.Pill(Kit.Icon("clock", 24), timer.Wide(92)));

        var complete = MinigameHud.Ribbon(
            "rings_complete", EndLevelEffect.ANIMATION_NAME, EndLevelEffect.ANIMATION_TIME, out var ribbon);
        screen.Hud.Holding(
            Pointer(plane),
            Points(screen.Data.PlayerStats, plane),
            new Widget(complete).With(new EndLevelEffect(complete, ribbon)),
            StickView.Build(stick));
    }

    /// <summary>
    /// The idle state resets the scale, in case the pulse is left midway. The pulse runs from 1
    /// through 1.08 at half time and back to 1, so it loops without a jump.
    /// </summary>
    private static Animator Pulse(Label timer) => new Animator()
        .State(RingsMarkers.IDLE_TIMER_ANIMATION_NAME, 0, _ => timer.Scale = Vector2.One)
        .State(RingsMarkers.TIMER_ANIMATION_NAME, 0.5f,
            progress => timer.Scale = new Vector2(1 + 0.08f * MathF.Sin(MathF.PI * progress)), loops: true);

    private static Widget Pointer(Transform plane)
    {
        // The arrow is a sibling of the distance label, so turning it leaves the figure upright.
        var arrow = Kit.Icon("arrow_up", 40).Pinned(Anchor.Center).Set(icon => icon.Tint = Palette.Coin);
        var distance = new Label(Styles.Heading.At(15).Shadowed()).Pinned(Anchor.Center, y: 34).Named("distance");
        var pointer = new Widget(arrow, distance).Sized(48).Pinned(Anchor.Center).Named("ring_pointer");
        pointer.Alpha = 0;
        return new Widget(pointer).With(new RingPointer(plane, pointer, arrow, distance) { upperHudOffSet = TopBar });
    }

    private static Widget Points(RuntimePlayerStatsScriptable stats, Transform plane)
    {
        var points = new Label(Styles.Heading.At(24).In(Palette.Coin).Shadowed()).Pinned(Anchor.TopLeft)
            .Named(PointsFeedback.ANIMATION_NAME).Inactive();
        // The pop ends at zero alpha, so the default state has to restore it.
        var animator = points.Attach(new Animator()
            .State(PointsFeedback.DEFAUT_ANIMATION, 0, _ => points.Alpha = 1)
            .State(PointsFeedback.ANIMATION_NAME, PointsFeedback.ANIMATION_TIME, progress =>
            {
                // Reaches full size at a fifth of the time, and then holds it.
                points.Scale = new Vector2(Ease.OutBack.Apply(Math.Min(progress * 5, 1)));
                // Stays opaque until three quarters of the time, then fades: at 0.9 the alpha is
                // 0.4.
                points.Alpha = Math.Min((1 - progress) * 4, 1);
            }));
        return new Widget(points).With(new PointsFeedback(stats, points, animator, plane));
    }
}
