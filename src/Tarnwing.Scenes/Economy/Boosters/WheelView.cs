/*
 * Stacks the wheel's layers and ties them to the events of a RouletteWheel. The prizes and the
 * spotlight are children of the face that the wheel is given to turn, while the rim, hub and
 * pointer are its siblings and stay still. A start fades the spotlight out, each tick flicks the
 * pointer, and a stop moves the spotlight to the winning sector before fading it in.
 */
namespace Tarnwing.Scenes;

/// <summary>The wheel of prizes in its rim, under a pointer that each sector flicks as it passes.</summary>
public sealed class WheelView : Widget
{
    private const float Side = 424;
    private const float RimWidth = 20;
    private const float SectorAngle = RouletteWheel.ROULETTE_ANGLE_PER_REWARD;

    private readonly Widget pointer = new Widget().On(new WheelPointer()).Sized(40, 84).Named("wheel_pointer");
    private readonly Widget spotlight = new Widget { Alpha = 0 }.On(new WheelSpotlight());

    public WheelView(IEnumerable<Reward> rewards, Vector2 spinSeconds)
    {
        // Kept as a list because it is read twice. Its order is the sector number shared by the
        // tones, the labels and the index that Stopped reports.
        var looks = rewards.Select(reward => LookOf(reward.rewardData.type)).ToList();
        var face = new Widget().On(new WheelFace([.. looks.Select(look => look.Tone)]))
            .Margined(RimWidth).Named("wheel_face");
        Labels = [.. looks.Select((look, sector) => AddPrize(face, sector, look.Icon))];
        // Added after the prizes, so that the shade lies over them as well as over their sectors.
        face.Add(spotlight);

        var hub = new Widget(Kit.Icon("emblem", 52))
            .On(new Panel(Palette.CardTop, Palette.Bar, Panel.Round).Outlined(Tone.Gold.Top, 5)).Sized(84);
        this.Holding(face, new Widget().On(new WheelRim(RimWidth)), hub, pointer.Pinned(Engine.UI.Anchor.Top.Centered))
            .Sized(Side).Margined(new Edges(Top: 10));

        Wheel = Attach(new RouletteWheel(face, spinSeconds));
        Wheel.Started += () => FadeSpotlight(0);
        Wheel.Ticked += FlickPointer;
        Wheel.Stopped += sector =>
        {
            // The spotlight lights the top of its own widget, so this turn brings it to the
            // sector's place on the face. Being relative to the face, it holds at whatever angle
            // the wheel stops.
            spotlight.Rotation = -sector * SectorAngle;
            FadeSpotlight(1);
        };
    }

    public RouletteWheel Wheel { get; }

    public IReadOnlyList<Label> Labels { get; }

    /// <summary>Takes the light off the last prize.</summary>
    public void Rest() => FadeSpotlight(0);

    /// <summary>
    /// A reward type without a look of its own gets the gift.
    /// </summary>
    private static (string Icon, Tone Tone) LookOf(RewardType type) => type switch
    {
        RewardType.SC => ("coins_pile", Tone.Buy),
        RewardType.HC => ("gem", Tone.Ad),
        RewardType.AC => ("medal", Tone.Plain),
        RewardType.BOOST_MULTIPLIER => ("multiplier", Tone.Danger),
        RewardType.BOOST_TIME_WARP => ("timewarp", Tone.Plain),
        RewardType.ROULETTE_SPIN => ("wheel", Tone.Selected),
        _ => ("gift", Tone.Medal),
    };

    // The wheel turns clockwise, so the sectors that come to the pointer later lie anticlockwise of it.
    private static Label AddPrize(Widget face, int sector, string icon)
    {
        var label = new Label(Styles.Heading.At(20).Shadowed()).Sized(76, 26).Named($"sector_{sector}");
        var prize = new Column(label, Kit.Icon(icon, 46)).Spaced(2).AligningChildren(Align.Center);
        // The turn is on the wrapper rather than the prize, which carries the prize around the
        // face and keeps its top towards the rim.
        face.Add(new Widget(prize.Pinned(Engine.UI.Anchor.Top, y: 18)) { Rotation = -sector * SectorAngle });
        return label;
    }

    private void FlickPointer()
    {
        // Ticks can come faster than the flick lasts, and two tweens would both write the
        // rotation.
        Tween.StopAll(pointer);
        // Jumps to -24 degrees and springs back to 0, passing it slightly because of the easing.
        Tween.Run(pointer, 0.22f, progress => pointer.Rotation = -24 * (1 - progress)).Eased(Ease.OutBack);
    }

    private void FadeSpotlight(float alpha)
    {
        Tween.StopAll(spotlight);
        // Starts from the present alpha, so a fade that interrupts another goes on without a jump.
        Tween.To(spotlight, () => spotlight.Alpha, value => spotlight.Alpha = value, alpha, 0.2f);
    }
}
