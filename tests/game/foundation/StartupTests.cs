using System.Globalization;

namespace Findgrid.Tests.Foundation;

public class StartupTests
{
    [Fact]
    public void AStartGoesThroughTheThreeScenes()
    {
        using var game = new Installation();
        var scenes = new List<string>();

        game.Boot();
        for (var frame = 0; frame < 20; frame++)
        {
            game.Wait(0.1f);
            scenes.Add(game.Stage.Scene!.Name);
        }

        Assert.Equal(["First", "Initial", "Main"], scenes.Distinct());
        Assert.InRange(scenes.IndexOf("Initial"), 5, 8);
    }

    [Theory]
    [InlineData("ConfigFiles/Settings", null, "Exception:LoadSettings", "Error:GameSettingsNull")]
    [InlineData("ConfigFiles/Settings", """{"hintPrice":""", "Exception:LoadSettings", "Error:GameSettingsNull")]
    [InlineData("Locale/Localization_en", null, "Exception:LoadLocalization")]
    [InlineData("Locale/Localization_en", "{}", "Exception:LoadLocalization")]
    [InlineData("Locale/Localization_en", """{"Info":[{"key":"a"},{"key":"a"}]}""", "Exception:LoadLocalization")]
    public void ABrokenTableEndsTheGameByNameAndLeavesTheSavesAlone(string table, string? text, params string[] reports)
    {
        using var game = new Installation().Start();
        game.Stage.Saves.Flush();
        var saves = ReadSaves();
        game.ReplaceTable(table + ".json", text);

        game.Start();

        Assert.Contains(table, game.Stage.Failure);
        game.ExpectFailures(reports);
        game.Boot();
        Assert.Equal(saves, ReadSaves());

        string[] ReadSaves() => [.. Directory.GetFiles(game.PathOf("")).Order().Select(File.ReadAllText)];
    }

    [Fact]
    public void AnExceptionThatEscapesIsReported()
    {
        using var game = new Installation().Start();

        game.Stage.Post(() => throw new InvalidOperationException("Can't: né (2)!"));
        game.Wait(0.1f);

        game.ExpectFailures("Exception:Post:Cant n (2)!");
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void NumbersAndDatesAreTheSameInEveryCulture(string culture)
    {
        using var game = new Installation();
        game.SetRemote("""{"settings_rewardMultiplierHighTierMax":"4.25","settings_interstitialStaticAdsEnabled":"TRUE"}""");
        game.Boot();
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        game.Wait(2);

        Assert.Equal("4.25", game.Stored("settings_rewardMultiplierHighTierMax"));
        Assert.Equal("1", game.Stored("settings_interstitialStaticAdsEnabled"));
        Assert.Equal("20300506070809", Utilities.ConvertDateToString(new DateTime(2030, 5, 6, 7, 8, 9)));
        Assert.Equal(new DateTime(2030, 5, 6, 7, 8, 9), Utilities.ConvertStringToDate("20300506070809"));
        Assert.Equal(GameManager.RewardType.hintWord, Utilities.ConvertStringToRewardType("HINTWORD"));
        Assert.Equal(["game Speed:Of:1.5 1"], game.Sent(() => Report.Event("Speed", "Of", 1.5)));
    }
}
