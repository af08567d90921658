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
