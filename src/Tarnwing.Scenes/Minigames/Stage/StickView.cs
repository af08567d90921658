namespace Tarnwing.Scenes;

/// <summary>Draws a virtual stick under the pointer or, once let go, faintly at the foot of the screen.</summary>
public sealed class StickView(FloatingStick stick, Widget ring, Widget knob) : GameComponent
{
    private const float KnobSide = 46;
    private const float RestingAlpha = 0.55f;
    private const float RestingGap = 60;

    private bool isPaused;

    public static Widget Build(FloatingStick stick)
    {
        var (ring, knob) = Drawn(2 * stick.Radius + KnobSide / 2, KnobSide);
        ring.Pinned(Anchor.Bottom, y: -RestingGap);
        return ring.With(new StickView(stick, ring, knob)).Named("stick");
    }

    /// <summary>A stick's faint ring with its knob at the centre, as every minigame draws it.</summary>
    public static (Widget ring, Widget knob) Drawn(float ringSide, float knobSide)
    {
        var knob = new Widget().On(Surfaces.Knob).Sized(knobSide).Pinned(Anchor.Center);
        var ring = new Widget(knob)
            .On(new Panel(Palette.Bar.Faded(0.22f), Panel.Round).Outlined(Color.White.Faded(0.6f), 2.5f))
            .Sized(ringSide);
        return (ring, knob);
    }

    protected override void OnEnable() => ListenWhileEnabled<TriggerPauseMiniGame>(pause => isPaused = pause.doPause);

    protected override void LateUpdate()
    {
        knob.Offset = stick.KnobOffset;
        ring.Alpha = isPaused || !stick.IsLive ? 0 : stick.IsPressing ? 0.9f : RestingAlpha;
        if (stick.IsPressing)
            ring.Center = stick.analogCenterPosition;
        else
            ring.Offset = Vector2.Zero;
    }
}
