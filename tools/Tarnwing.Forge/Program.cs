/*
 * Reads the families to make and the target folder from the command line, then runs the matching
 * forges one after another and returns the exit code.
 */
using System.CommandLine;
using Tarnwing.Forge.Export;
using Tarnwing.Forge.Pictures;
using Tarnwing.Forge.Scenery;
using Tarnwing.Forge.Sounds;

// The keys double as the accepted arguments and as the default choice, so a new family needs an
// entry here and nothing else in this program.
var families = new Dictionary<string, Action<string>>
{
    ["models"] = ModelForge.Run,
    ["pictures"] = PictureForge.Run,
    ["scenery"] = SceneryForge.Run,
    ["sounds"] = SoundForge.Run,
};

var chosen = new Argument<string[]>("family") { Description = "What to make; everything when left out." };
chosen.AcceptOnlyFromAmong([.. families.Keys]);
var content = new Option<DirectoryInfo>("--content")
{
    Description = "The folder to write into.",
    DefaultValueFactory = _ => new DirectoryInfo("content"),
};
content.AcceptExistingOnly();

var forge = new RootCommand("Makes Tarnwing's models, their pictures and the sounds.") { chosen, content };
forge.SetAction(arguments =>
{
    // With no family given the array is empty, and the whole table is run.
    var names = arguments.GetValue(chosen) is { Length: > 0 } given ? given : [.. families.Keys];
    foreach (var name in names)
    {
        Console.WriteLine($"Making {name}");
        families[name](arguments.GetRequiredValue(content).FullName);
    }
});
return forge.Parse(args).Invoke();
