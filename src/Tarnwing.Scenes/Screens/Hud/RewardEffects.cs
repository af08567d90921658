/*
 * Attaches a single reward controller to the screen's effects layer, with a table that gives a
 * reward type its sprite, the widget it is paired with and, for four of the six entries, its steps
 * of amounts. The controller receives Burst as a method and not as a finished widget, so it can
 * have a new burst built when it needs one.
 */
using static Corvane.Screens.VfxRewardController;

namespace Tarnwing.Scenes;

/// <summary>Says what each reward looks like in flight, and where it lands.</summary>
public static class RewardEffects
{
    private const int IconsInABurst = 12;

    public static void AddTo(GameScreen screen, Widget coinCounter, Widget gemCounter)
    {
        // The two tables differ in what changes from step to step: bySize keeps the second number
        // at 1 and changes the text, while byCount raises the second number from 1 to 10 to 40.
        AmountData[] bySize = [new(0, 0), new(1, 1, "5"), new(2, 1, "8")];
        AmountData[] byCount = [new(0, 1), new(1, 10), new(2, 40)];
        screen.Effects.Attach(new VfxRewardController
        {
            rewardPrefab = Burst,
            contentVfxs = screen.Effects,
            vfxRewardsData =
            [
                new(RewardType.SC, Sprite.At("coin"), coinCounter, bySize),
                new(RewardType.HC, Sprite.At("gem"), gemCounter, byCount),
                new(RewardType.AC, Sprite.At("medal"), screen.Tabs.Vehicles, bySize),
                new(RewardType.ROULETTE_SPIN, Sprite.At("wheel"), screen.LeftRail, byCount),
                new(RewardType.BOOST_MULTIPLIER, Sprite.At("multiplier"), screen.LeftRail),
                new(RewardType.BOOST_TIME_WARP, Sprite.At("timewarp"), coinCounter),
            ],
        });
    }

    private static ParticlesBurstAndFollow Burst()
    {
        // One array serves twice, as the widget's children and as the component's icons, so what
        // the component moves is what is drawn.
        Image[] icons = [.. Enumerable.Range(0, IconsInABurst).Select(_ => new Image().Sized(36).Pinned(Anchor.TopLeft))];
        return new Widget(icons).Inactive().Attach(new ParticlesBurstAndFollow(icons)
        {
            minSpreadRadius = 60,
            maxSpreadRadius = 120,
            burstTime = 0.45f,
            flyTime = 0.6f,
        });
    }
}
