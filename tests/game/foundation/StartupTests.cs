/*
 * Checks the start of the game: the order of its scenes, what happens when a content table is
 * broken, how stray exceptions are named in reports, and that the machine's culture changes
 * nothing. Tests that must arrange something before loading use Playtest.Boot and run the frames
 * themselves; the others use StartGame, which has already loaded when it returns. Failures are
 * compared by the start of their names.
 */
using System.Globalization;
using static Findgrid.Tests.Foundation.FoundationPlay;

namespace Findgrid.Tests.Foundation;

public class StartupTests
{
    [Fact]
    public void AStartGoesThroughTheThreeScenes()
    {
        using var game = Playtest.Boot(NewPlayer);
        var scenes = new List<string>();

        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            scenes.Add(game.Stage.Scene!.Name);
        }

        // Distinct keeps the order of first appearance, so this also proves the sequence.
        Assert.Equal(["First", "Initial", "Main"], scenes.Distinct());
        // The index is the count of frames spent in the first scene, with a little slack.
        Assert.InRange(scenes.IndexOf("Initial"), 30, 34);
    }

    /// <summary>
    /// Covers a missing file (null), text that breaks off, valid JSON of the wrong shape, an empty
    /// word list, and a key given twice. Broken settings give two reports, the other tables one.
    /// </summary>
    [Theory]
    [InlineData("ConfigFiles/Settings", null, "Exception:LoadSettings", "Error:GameSettingsNull")]
    [InlineData("ConfigFiles/Settings", """{"hintPrice":""", "Exception:LoadSettings", "Error:GameSettingsNull")]
    [InlineData("ConfigFiles/Packs_v1", "[", "Exception:LoadPacks")]
    [InlineData("ConfigFiles/Packs_v1", "{}", "Exception:LoadPacks")]
    [InlineData("ConfigFiles/Levels_v1_1", "{}", "Exception:LoadLevels")]
    [InlineData("DictionariesBoard/Dictionary_Word_en", "", "Exception:LoadBoardVocabulary")]
    [InlineData("Locale/Localization_en", null, "Exception:LoadLocalization")]
    [InlineData("Locale/Localization_en", "{}", "Exception:LoadLocalization")]
    [InlineData("Locale/Localization_en", """{"Info":[{"key":"a"},{"key":"a"}]}""", "Exception:LoadLocalization")]
    public void ABrokenTableEndsTheGameByNameAndLeavesTheSavesAlone(string table, string? text, params string[] reports)
    {
        using var content = new ContentCopy();
        // A first run on whole content creates the saves, which are read only after it has quit
        // and then serve as the yardstick.
        using var game = StartGame(options: content.Options);
        game.Quit();
        var saves = ReadSaves();
        content.Replace(table + (table.StartsWith("Dictionaries") ? ".txt" : ".json"), text);

        game.Launch();
        game.Loaded().Quit();

        // The failure must name the table, so that the broken file can be found.
        Assert.Contains(table, game.Stage.Failure);
        game.AssertFailures(reports);
        Assert.Equal(saves, ReadSaves());

        // Sorted, because GetFiles promises no order. Only files directly in the save folder are
        // compared, not those in subfolders.
        string[] ReadSaves() => [.. Directory.GetFiles(game.PathOf("")).Order().Select(File.ReadAllText)];
    }

    [Fact]
    public void AnExceptionThatEscapesIsReported()
    {
        using var game = StartGame();

        // The apostrophe, the colon and the accented letter are dropped from the reported name;
        // spaces, digits, brackets and the exclamation mark stay.
        game.Stage.Post(() => throw new InvalidOperationException("Can't: né (2)!"));
        game.Wait(0.1f);

        game.AssertFailures("Exception:Post:Cant n (2)!");
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void NumbersAndDatesAreTheSameInEveryCulture(string culture)
    {
        using var game = Playtest.Boot(NewPlayer);
        game.SetRemote(("settings_rewardMultiplierHighTierMax", "4.25"), ("settings_interstitialStaticAdsEnabled", "TRUE"));
        // Set between boot and load, so that the settings are parsed and stored under this
        // culture.
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        game.Loaded();

        Assert.Equal("4.25", game.Stored("settings_rewardMultiplierHighTierMax"));
        Assert.Equal("1", game.Stored("settings_interstitialStaticAdsEnabled"));
        Assert.Equal("20300506070809", Utilities.ConvertDateToString(new DateTime(2030, 5, 6, 7, 8, 9)));
        Assert.Equal(new DateTime(2030, 5, 6, 7, 8, 9), Utilities.ConvertStringToDate("20300506070809"));
        Assert.Equal(GameManager.RewardType.hintWord, Utilities.ConvertStringToRewardType("HINTWORD"));
        Assert.Equal(["game Speed:Of:1.5 1"], game.Sent(() => Report.Event("Speed", "Of", 1.5)));
    }
}
