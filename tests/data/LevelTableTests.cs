/*
 * Checks that the tables of packs, levels, words, tutorials and milestones agree with one another
 * and with the sprites on disk. Shipped supplies the rows as they stand in the files, and each
 * test compares one table with what another implies. The hourly pack comes last and lies outside
 * the journey, so several tests leave it out. Failures here point to content that has to change
 * together, such as a pack's level count and its map pieces.
 */
namespace Findgrid.Tests.Data;

public sealed class LevelTableTests
{
    [Fact]
    public void ThePacksHoldEveryLevelOnceAndInOrder()
    {
        // A level's ID follows from its pack and its index there, counted from 0: the third level
        // of pack 2 is 2002.
        var expected = Shipped.Packs
            .SelectMany(pack => pack.Positions().Select((position, index) => (pack.packID * 1000 + index, position)));

        Assert.Equal(expected, Shipped.Levels.Select(level => (level.levelID, level.levelGlobalPosition)));
        Assert.Equal(Enumerable.Range(1, Shipped.Journey.Length), Shipped.Journey.Select(level => level.levelGlobalPosition));
        Assert.Equal(GameManager.INITIAL_LEVEL, Shipped.Journey[0].levelID);

        Pack hourly = Shipped.Packs[^1];
        Assert.Equal((GameManager.hourlyPuzzlePackId, 24), (hourly.packID, hourly.LevelCount));
        // With 24 hourly levels the first may stand at 9876 at the latest, and it must come after
        // the journey's last position.
        Assert.InRange(hourly.minLevelByGlobalNumber, Shipped.Journey.Length + 1, 9900 - hourly.LevelCount);
    }

    [Fact]
    public void EveryPackHasItsSceneryAndAPlaceOnTheMapForEachLevel()
    {
        Pack[] onMap = Shipped.Packs[..^1];

        // Each map piece begins with the number of levels it has room for: "10_a;5_b" holds 15,
        // which must be the pack's count exactly.
        Assert.All(onMap, pack =>
            Assert.Equal(pack.LevelCount, pack.mapPrefab!.Split(';').Sum(piece => int.Parse(piece.Split('_')[0]))));
        // Pairs each pack with the next one, so a background may return later but not twice
        // running.
        Assert.All(onMap.Zip(onMap[1..]), pair => Assert.NotEqual(pair.First.backgroundID, pair.Second.backgroundID));
        AssertBaked(Shipped.Packs.SelectMany(pack => new[]
        {
            $"Background/img_bg_{pack.backgroundID}.bytes",
            $"Background/img_animal_{pack.backgroundExtraShape}.bytes",
            $"Particles/{pack.materialParticleSystemID}.png",
        }));
    }

    [Fact]
    public void EveryLevelHasAPictureOfItsOwn()
    {
        string[] pictures = [.. Shipped.LevelList("en").Select(row => row.Picture)];

        Assert.Distinct(pictures);
        AssertBaked(pictures.Select(picture => $"BoardImages/{picture}.bytes"));
    }

    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void EveryLevelHasItsOwnWordsAndTheyFit(string language)
    {
        var list = Shipped.LevelList(language);
        var english = Shipped.LevelList("en");
        var named = Shipped.BoardWords(language);

        Assert.Equal(Shipped.Journey.Select(level => level.levelGlobalPosition), list.Select(row => row.Position));
        Assert.Equal(english.Select(row => row.Picture), list.Select(row => row.Picture));
        // Words are sorted first, so two levels with the same words in another order still count
        // as repeated.
        Assert.Distinct(list.Select(row => string.Join(' ', row.Words.Order(StringComparer.Ordinal))));
        // Zip stops at the shortest list without complaint. The comparisons of positions and
        // pictures above are what guarantee that no level is skipped here.
        foreach (var (level, row, englishRow) in Shipped.Journey.Zip(list, english))
        {
            // A language asks for every thing of the picture that it has a word for, and lacks a word for one at most.
            Assert.Equal(englishRow.Ids.Where(named.ContainsKey), row.Ids);
            Assert.InRange(row.Words.Length, level.numberOfWords - 1, level.numberOfWords);
            Assert.All(row.Words, word => Assert.InRange(word.Length, 3, Math.Max(level.width, level.height)));
            // Only the word itself may contain it: CAT beside CATS in one level fails, and so does
            // a word listed twice.
            Assert.All(row.Words, word => Assert.Single(row.Words, other => other.Contains(word)));
        }
    }

    [Fact]
    public void NoTwoTutorialsFallOnOneLevel()
    {
        var settings = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Shipped.PathOf("ConfigFiles/Settings.json")))!;
        int Setting(string name) => (int)settings[name]!;
        int First(Func<Level, bool> has) => Shipped.Journey.First(has).levelGlobalPosition;

        Assert.Equal(Setting("firstBoardWordPot"), First(level => level.maxNumberHiddenWords > 0));
        // Each entry is the level that a tutorial claims, and level 1 is taken from the start. The
        // difficulty popup counts one level after its setting, so a setting of 9 claims level 10.
        Assert.Distinct(
        [
            1,
            Setting("firstBoardHint"),
            Setting("firstBoardHintBoard"),
            Setting("firstBoardHintWord"),
            Setting("firstBoardWordPot"),
            Setting("firstBoardDifficultyPopup") + 1,
            First(level => level.maxNumberHiddenCoins > 0),
            First(level => level.IsBackwardsAllowed()),
        ]);
    }

    [Fact]
    public void MilestonesOutlastTheLevelsAndNoLevelPassesTwo()
    {
        var milestones = Shipped.Table<MetaRewardsController.MetaReward>("ConfigFiles/MetaRewards");
        int[] thresholds = [0, .. milestones.Select(milestone => milestone.conditionAmount)];

        Assert.Distinct(milestones.Select(milestone => milestone.rewardID));
        Assert.True(thresholds[^1] > Shipped.Journey.Sum(level => level.metaPoints));
        // The leading 0 makes the first milestone a gap too. With thresholds 0, 50 and 120 the
        // smallest gap is 50, so a level must give fewer than 50 points to cross one milestone at
        // most. Hourly levels count here, though not in the sum above.
        Assert.True(thresholds.Zip(thresholds[1..], (from, to) => to - from).Min() > Shipped.Levels.Max(level => level.metaPoints));
    }

    private static void AssertBaked(IEnumerable<string> sprites) =>
        Assert.DoesNotContain(sprites, sprite => !File.Exists(Shipped.PathOf($"Sprites/{sprite}")));
}
