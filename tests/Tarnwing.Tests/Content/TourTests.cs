using Tarnwing.Scenes;

namespace Tarnwing.Tests.Content;

public sealed class TourTests
{
    public static MatrixTheoryData<string, string> EveryLegInEveryLanguage =>
        new(Tour.Legs.Keys, Localization.Available.Select(locale => locale.Code));

    [Theory]
    [Trait("Category", "Slow")]
    [MemberData(nameof(EveryLegInEveryLanguage))]
    public void Every_text_is_translated_and_fits(string leg, string language)
    {
        var tour = new Tour(language);

        tour.Walk(leg);

        Assert.Empty(tour.Faults);
    }

    /// <summary>
    /// A window leaves each screen alone a while, and the game goes on meanwhile: the raiders weave on, and a plane left
    /// in the air may be shot down. Each of these stays once sent the dogfight elsewhere than its leg expected.
    /// </summary>
    [Theory]
    [Trait("Category", "Slow")]
    [InlineData(17.1)]
    [InlineData(18.6)]
    [InlineData(19.25)]
    public void The_dogfight_walks_to_its_end_however_long_each_screen_is_left_alone(double seconds)
    {
        var tour = new Tour("en", (_, lasting) =>
        {
            var game = (Pilot)Sandbox.Running;
            if (game.OpenPopup is not null)
                game.Run(lasting is { } time ? (time.TotalSeconds - 0.5) * 0.75 : seconds, frameTime: 0.1f);
        });

        tour.Walk("Dogfight");

        Assert.Empty(tour.Faults);
    }

    /// <summary>
    /// The window measures the memory of the build page that a flight leads back to, so the leg that flies there must
    /// leave nothing of the flight alive, as the player's game leaves nothing.
    /// </summary>
    [Fact]
    [Trait("Category", "Slow")]
    public void The_build_page_after_a_flight_holds_none_of_it()
    {
        var flown = new List<WeakReference>();
        var alive = -1;
        var tour = new Tour("en", (screen, _) =>
        {
            if (SceneManager.Find(Constants.SCENE_MISSILE_MINI_GAME) is { } scene)
                flown.AddRange(scene.SelfAndDescendants().Select(thing => new WeakReference(thing)));
            if (screen != "BUILD_AFTER_MISSILE")
                return;

            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            alive = flown.Count(thing => thing.IsAlive);
        });

        tour.Walk("Missile");

        Assert.Empty(tour.Faults);
        Assert.Equal(0, alive);
    }

    [Fact]
    public void A_text_missing_in_the_language_shown_is_a_fault_of_the_tour()
    {
        using var run = new Sandbox();
        var phrase = new Phrase(Constants.BASE_LOCALIZATION_TABLE, "no_such_text");
        SceneManager.ActiveScene.Add(new Canvas(0)).Add(new Label(Styles.Body) { Phrase = phrase }.Sized(300, 40));
        run.Step();

        Assert.Equal(["\"no_such_text\" has no translation"], Proofreader.Faults());
    }
}
