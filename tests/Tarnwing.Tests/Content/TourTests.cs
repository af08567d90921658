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
}
