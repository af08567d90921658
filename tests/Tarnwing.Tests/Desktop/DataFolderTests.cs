/*
 * Sets up a path of each kind in a temporary folder and claims it as the data folder, expecting
 * either a refusal with its exact message or, for a link to a real folder, success.
 */
using Tarnwing.Desktop;

namespace Tarnwing.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly DirectoryInfo place = Directory.CreateTempSubdirectory("tarnwing-");

    public void Dispose() => place.Delete(recursive: true);

    [Theory]
    [InlineData("file", "is a file, not a folder")]
    [InlineData("link to nothing", "is a link to \"nothing\", which doesn't exist")]
    [InlineData("link loop", "is a link that leads round in a loop")]
    [InlineData("file where the save belongs", "can't be written (\"DATA/Vox\", where the save belongs, is a file)")]
    [InlineData("not text \uFFFD", "is not a valid name on this system")]
    [InlineData("not text \uD800", "is not a valid name on this system")]
    public void A_data_folder_that_can_never_hold_the_save_is_refused_with_its_reason(string kind, string reason)
    {
        var path = Path.Combine(place.FullName, "DATA");
        switch (kind)
        {
            case "file":
                File.WriteAllText(path, "");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, "nothing");
                break;
            // DATA points to "loop" and "loop" back to DATA, so following them never arrives.
            case "link loop":
                File.CreateSymbolicLink(path, "loop");
                File.CreateSymbolicLink(Path.Combine(place.FullName, "loop"), "DATA");
                break;
            case "file where the save belongs":
                File.WriteAllText(Directory.CreateDirectory(path).FullName + "/Vox", "");
                break;
            default:
                // The last character of the kind, the one that makes the name invalid, is added to
                // the path.
                path += kind[^1];
                break;
        }

        // Dispose is reached only if the claim wrongly succeeds, and then gives it up before the
        // test fails.
        var refusal = Assert.Throws<LaunchException>(() => DataFolder.Claim(path).Dispose());
        // DATA in the expected reason stands for the full path, which is known only now.
        Assert.Equal($"the data folder \"{path}\" {reason.Replace("DATA", path)}", refusal.Message);
        // For the invalid names, the refusal must also leave no folder behind.
        Assert.False(Directory.Exists(path) && kind.StartsWith("not text"));
    }

    [Fact]
    public void A_link_to_a_folder_is_a_data_folder()
    {
        var target = place.CreateSubdirectory("target");
        var link = Path.Combine(place.FullName, "link");
        File.CreateSymbolicLink(link, target.FullName);

        DataFolder.Claim(link).Dispose();
    }
}
