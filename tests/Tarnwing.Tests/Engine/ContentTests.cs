/*
 * Checks how assets and translated texts are found, shared, freed and reported when they are bad.
 * The constructor writes a small set of content into the sandbox's data folder, which the options
 * also name as the content folder, so each test starts from the same files. Probes act as the
 * users whose end frees an asset or silences a listener. Note is a minimal asset that counts its
 * loads and loses its text when disposed of, which makes sharing and freeing visible.
 */
namespace Tarnwing.Tests.Engine;

public sealed class ContentTests : IDisposable
{
    private readonly Sandbox run =
        new(options => options with { ContentFolder = options.DataFolder, SystemLanguage = "de" });

    /// <summary>
    /// Field initialisers run before this body, so the sandbox already has the data folder that
    /// Write needs.
    /// </summary>
    public ContentTests()
    {
        Write("models/deep/note.txt", "hello");
        Write("sprites/torn.png", "not a picture");
        // "memo" leads to "note", which is the file's name without its folders or extension.
        Write("aliases.json", """{"memo": "note"}""");
        Write("locales/Table/a.json", """
            {
              "plain": {"en": "Wing", "de": "Flügel"},
              "placed": {"de": "{1} von {0}"},
              "named": {"de": "Stufe {level}"}
            }
            """);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_asset_is_shared_and_freed_when_its_last_user_is_gone()
    {
        var (first, second) = (run.Spawn(new Probe("", [])), run.Spawn(new Probe("", [])));
        var note = first.LoadAsset<Note>("memo", "")!;
        Assert.Same(note, second.LoadAsset<Note>("memo", ""));

        first.Owner.Destroy();
        Assert.Equal("hello", note.Text);
        second.Owner.Destroy();

        // The text goes null only through Dispose, so this shows the asset was freed with its
        // second user, not its first. The next line then has to load it anew.
        Assert.Null(note.Text);
        Assert.Equal("hello", Assets.Acquire<Note>("memo").Text);
    }

    [Fact]
    public void An_asset_read_ahead_is_the_one_that_its_first_user_gets()
    {
        // The counter is static and keeps what other tests added, so only the difference counts:
        // one read for the load ahead and both acquires together.
        var readsBefore = Note.Reads;
        Assets.LoadAhead<Note>("memo");
        var note = Assets.Acquire<Note>("memo");

        Assert.Equal("hello", note.Text);
        Assert.Same(note, Assets.Acquire<Note>("memo"));
        Assert.Equal(readsBefore + 1, Note.Reads);
    }

    [Theory]
    [InlineData("missing", "No asset", false)]
    [InlineData("../aliases", "No asset", false)]
    [InlineData("torn", "could not be read", false)]
    [InlineData("torn", "could not be read", true)]
    public void A_bad_address_or_file_is_an_error_in_the_log_and_no_crash(string address, string reason, bool readAhead)
    {
        if (readAhead)
            Assets.LoadAhead<Sprite>(address);

        Assert.Null(run.Spawn(new Probe("", [])).LoadAsset<Sprite>(address, "Icon: "));

        // Assert.Single matters most when reading ahead: the early failure and the later use make
        // one entry between them, and it carries the prefix of the user who asked.
        Assert.Matches($"^Icon: .*{reason}", Assert.Single(run.Logged).Message);
    }

    [Fact]
    public void Texts_start_in_the_language_of_the_system_and_fill_their_placeholders()
    {
        Localization.SetGlobal("level", 9);

        // The template "{1} von {0}" swaps the arguments, and the number keeps its decimal point
        // although German would write 2,5.
        Assert.Equal("2.5 von 3", Localization.Text("Table", "placed", 3, 2.5));
        // A value passed with the call wins over the global 9, which fills in only when none is
        // passed, as on the next line.
        Assert.Equal("Stufe 4", Localization.Text("Table", "named", new { level = 4 }));
        Assert.Equal("Stufe 9", Localization.Text("Table", "named"));
        // An unknown key comes back as the text itself and accounts for the one error in the log.
        Assert.Equal("unknown", Localization.Text("Table", "unknown"));
        Assert.Equal(LogLevel.Error, Assert.Single(run.Logged).Level);
    }

    [Fact]
    public void A_change_of_language_is_heard_once_and_only_by_the_living()
    {
        var said = new List<string>();
        var (living, gone) = (run.Spawn(new Probe("", [])), run.Spawn(new Probe("", [])));
        // The phrase is turned into text inside the callback, so "Wing" shows that the new
        // language is already in force when listeners are told.
        living.OnLocaleChanged(() => said.Add(new Phrase("Table", "plain").ToString()));
        gone.OnLocaleChanged(() => said.Add("ghost"));
        gone.Owner.Destroy();

        Localization.Selected = Localization.Available[0];
        // Choosing the language already in use is no change and must not call the listener again.
        Localization.Selected = Localization.Available[0];

        Assert.Equal(["Wing"], said);
    }

    private void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(run.DataFolder, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    private sealed class Note : IAsset<Note>, IDisposable
    {
        public string? Text { get; private set; }

        /// <summary>Files read by any test of this class, which run one at a time.</summary>
        public static int Reads { get; private set; }

        public static Note Load(string path)
        {
            Reads++;
            return new Note { Text = File.ReadAllText(path) };
        }

        public void Dispose() => Text = null;
    }
}
