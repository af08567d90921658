using System.CommandLine;
using Tarnwing.Desktop;

namespace Tarnwing.Piloting;

/// <summary>"tour": saves a picture of every screen, and fails on a text that can't be read.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go." };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong([.. Localization.Available.Select(locale => locale.Code)]);
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "In pixels, as 1080x1920.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => (540, 960),
            CustomParser = ParseSize,
        };
        var only = new Option<string[]>("--only") { Description = "The legs to walk.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Tour.Legs.Keys]);

        var command = new Command("tour", "Saves a picture of every page, popup and scene.") { folder, language, size, only };
        command.SetAction(given => Run(
            given.GetRequiredValue(folder),
            given.GetRequiredValue(language),
            given.GetValue(size),
            given.GetValue(only) is { Length: > 0 } legs ? legs : Tour.Legs.Keys));
        return command;
    }

    private static int Run(DirectoryInfo folder, string language, (int Width, int Height) size, IEnumerable<string> legs)
    {
        folder.Create();
        using var photographer = new Photographer(size.Width, size.Height);
        var tour = new Tour(language, (name, _) => photographer.Save(Path.Combine(folder.FullName, name + ".png")));
        foreach (var leg in legs)
            tour.Walk(leg);

        foreach (var fault in tour.Faults)
            Console.Error.WriteLine(fault);
        return tour.Faults.Count == 0 ? 0 : 1;
    }

    private static (int, int) ParseSize(System.CommandLine.Parsing.ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && int.TryParse(down, out var height) && Math.Min(width, height) > 0)
        {
            return (width, height);
        }

        given.AddError("The size is written as 1080x1920.");
        return default;
    }
}
