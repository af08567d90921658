using System.Text.Json.Nodes;
using Marrowby.Stowmere;

namespace Tarnwing.Tests.Game;

public sealed class SaveRecoveryTests : IDisposable
{
    private readonly SmallGame game = new();
    private readonly string current = new SaveFiles().Current.FilePath;
    private readonly string lastGood = new SaveFiles().LastGood.FilePath;

    public SaveRecoveryTests()
    {
        game.Start();
        SaveWithHc(1);
        SaveWithHc(2);
    }

    private int Hc => game.Save.playerStatsData.hcAmount;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(AtomicFile.Step.Create)]
    [InlineData(AtomicFile.Step.Write)]
    [InlineData(AtomicFile.Step.Flush)]
    [InlineData(AtomicFile.Step.Rename)]
    public void A_failed_write_leaves_a_whole_save_is_reported_and_is_tried_again(AtomicFile.Step failingStep)
    {
        string? failingFile = null;
        AtomicFile.BeforeStep += (step, file) =>
        {
            if (step == failingStep && file == failingFile)
                throw new IOException("No space left on device");
        };

        failingFile = current;
        SaveWithHc(3);
        Assert.Equal((2, SaveRecovery.None), LoadFromDisk());

        failingFile = lastGood;
        game.Run(41);
        Assert.Equal((3, SaveRecovery.None), LoadFromDisk());
        Assert.Equal(1, new SaveFiles().LastGood.Read()?.Tree.playerStatsData.hcAmount);
        Assert.Equal(2, game.Alerts.Count(alert => alert.Contains("No space left")));
    }

    [Fact]
    public void A_save_cut_anywhere_or_with_any_byte_changed_is_read_correctly_or_recovered_from()
    {
        var whole = File.ReadAllBytes(current);
        var json = SaveJson.Write(game.Save);

        for (var at = 0; at < whole.Length; at++)
        {
            byte[] changed = [.. whole];
            changed[at] = (byte)(whole[at] == 'A' ? 'z' : 'A');
            foreach (var damaged in new[] { whole[..at], changed })
            {
                File.WriteAllBytes(current, damaged);
                var (tree, recovery) = new SaveFiles().Load();

                if (recovery == SaveRecovery.None)
                    Assert.Equal(json, SaveJson.Write(tree!));
                else
                    Assert.Equal((1, SaveRecovery.LastGoodSave), (tree?.playerStatsData.hcAmount, recovery));
                File.Delete(current + ".damaged");
            }
        }
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"saveData":null}""")]
    [InlineData("""{"saveData":"null"}""")]
    [InlineData("""{"saveData":"{\"playerStatsData\":7}"}""")]
    [InlineData("""{"saveData":"{\"playerVehiclesStateDatas\":[null]}"}""")]
    [InlineData("""{"saveData":"{\"playerBoostsData\":{\"queueToActiveBoosterList\":[null]}}"}""")]
    [InlineData("""{"saveData":"{}"}""")]
    public void A_file_that_holds_no_save_is_kept_aside_and_the_last_good_one_is_loaded(string content)
    {
        var damaged = StringCompressor.CompressString(content);

        game.Restart(() => File.WriteAllText(current, damaged));
        Assert.Equal((2, SaveRecovery.LastGoodSave), (Hc, game.Saver.Recovery));
        Assert.False(game.Saver.initializationState.Data.hasSuccessfullyInitialized);

        game.Restart();
        Assert.Equal((2, SaveRecovery.None), (Hc, game.Saver.Recovery));
        Assert.Equal(damaged, File.ReadAllText(current + ".damaged"));
    }

    [Theory]
    [InlineData("playerStatsData", null)]
    [InlineData("playerBoostsData", "null")]
    [InlineData("globalUpgradesState", "null")]
    [InlineData("playerVehiclesStateDatas", "[]")]
    public void A_save_that_has_lost_its_core_is_damaged_and_never_replaces_the_last_good_one(
        string member, string? value)
    {
        var save = JsonNode.Parse(SaveJson.Write(game.Save))!.AsObject();
        if (value is null)
            save.Remove(member);
        else
            save[member] = JsonNode.Parse(value);

        var container = new JsonObject { ["saveData"] = save.ToJsonString() }.ToJsonString();
        game.Restart(() => File.WriteAllText(current, StringCompressor.CompressString(container)));
        Assert.Equal((2, SaveRecovery.LastGoodSave), (Hc, game.Saver.Recovery));
        game.Saver.SaveGame();

        Assert.Equal((2, SaveRecovery.None), LoadFromDisk());
        Assert.Equal(2, new SaveFiles().LastGood.Read()?.Tree.playerStatsData.hcAmount);
        Assert.True(File.Exists(current + ".damaged"));
    }

    [Fact]
    public void With_both_files_damaged_a_new_game_starts_and_no_damaged_file_is_ever_lost()
    {
        game.Restart(() => File.WriteAllText(current, "first"));
        game.Restart(() =>
        {
            File.WriteAllText(current, "second");
            File.WriteAllText(lastGood, "third");
        });
        game.Saver.SaveGame();

        Assert.Equal((0, SaveRecovery.NewGame), (Hc, game.Saver.Recovery));
        Assert.Equal(
            ["first", "second", "third"],
            Directory.GetFiles(Path.GetDirectoryName(current)!, "*.damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_kill_between_moving_the_save_aside_and_the_next_write_still_finds_the_last_good_one()
    {
        Damage(current);
        LoadFromDisk();

        Assert.Equal((1, SaveRecovery.LastGoodSave), LoadFromDisk());
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "Save restored")]
    [InlineData(2, "Save damaged")]
    public void Start_up_waits_until_the_player_has_read_which_recovery_happened(int damagedFiles, string? title)
    {
        game.Restart(() => Array.ForEach(new[] { current, lastGood }[..damagedFiles], Damage));
        SceneObject? popup = null;

        var notice = game.Spawn(new SaveRecoveryNotice(game.Saver, shown =>
            popup = shown.Owner.Add(new SceneObject(
                Localization.Text(Constants.BASE_LOCALIZATION_TABLE, shown.TitleKey)))));
        Assert.Equal(title, popup?.Name);
        Assert.Equal(title is null, notice.initializationState.Data.hasCompletedInitialization);

        notice.Dismiss();
        Assert.True(notice.initializationState.Data.hasCompletedInitialization);
        Assert.Empty(notice.Owner.Children);
    }

    private static void Damage(string path) => File.WriteAllText(path, "damaged");

    private static (int? Hc, SaveRecovery Recovery) LoadFromDisk()
    {
        var (tree, recovery) = new SaveFiles().Load();
        return (tree?.playerStatsData.hcAmount, recovery);
    }

    private void SaveWithHc(int amount)
    {
        game.Save.playerStatsData.hcAmount = amount;
        game.Saver.SaveGame();
    }
}
