/*
 * Drives the level map through a simulated game: each test starts a Playtest from a save at a
 * given level, opens the map and then scrolls, clicks or drags as a player would. Results are read
 * partly from the screen and partly from the MapController and GameManager singletons, which
 * belong to the running game and so are fetched after the start. The map keeps a fixed number of
 * pieces and reuses them while scrolling, so a level far from the view has no button and MapButton
 * gives null for it. Several tests lean on that null to tell what is loaded.
 */
using Zarvo;

namespace Findgrid.Tests.Screens;

public sealed class MapTests
{
    /// <summary>
    /// The scroll test needs the levels to run from 1 to this number unbroken, and a save one past
    /// it stands for a player who has finished them all.
    /// </summary>
    private const int LastLevel = 400;

    [Fact]
    public void TheMapScrollsFromTheFirstLevelToTheLastAndBackWithoutAGapOrAJump()
    {
        using var game = Playtest.Start(Saves.AtLevel(1));
        game.OpenMap();
        var map = MapController.Instance;
        var seen = new HashSet<int>();

        // Positive notches lead up to the last level and negative ones back to the first. The
        // second pass starts where the first stopped, so both directions are covered in one game.
        foreach (var (notches, goal) in new[] { (0.3f, LastLevel), (-0.3f, 1) })
        {
            // Starts empty for each direction, so the first frame of a pass has no earlier
            // positions to be compared with.
            var places = new Dictionary<int, float>();
            // A button can exist before it has come into view, so the pass goes on until the goal
            // is both present and visible.
            for (int frame = 0; game.MapButton(goal) is not { } end || !game.IsVisible(end.Node); frame++)
            {
                Assert.True(frame < 4000, "The map stopped scrolling.");
                game.Wheel(notches);

                // The pieces are held from the top of the map downwards. Reversing them puts the
                // level numbers in rising order, which the range check and the two gap checks rely
                // on.
                var pieces = map.mapMaker.biomes;
                var buttons = pieces.AsEnumerable().Reverse().SelectMany(piece => piece.levelButtons).ToList();
                Assert.Equal(MapController.MAX_NUMBER_OF_MAPS, pieces.Count);
                Assert.Equal(Enumerable.Range(buttons[0].LevelNumber, buttons.Count), buttons.Select(button => button.LevelNumber));
                // The lowest piece must reach the bottom edge of the canvas unless the map has
                // ended there with level 1. The next check does the same at the top with the last
                // level.
                Assert.True(buttons[0].LevelNumber == 1 || pieces[^1].Node.WorldRect.Min.Y <= 0, "A gap at the bottom.");
                Assert.True(buttons[^1].LevelNumber == LastLevel
                    || pieces[0].Node.WorldRect.Max.Y >= Viewport.CanvasSize.Y, "A gap at the top.");

                // Buttons present in both this frame and the one before may move by at most 120
                // units. One that has just appeared has no earlier place and is passed over, so
                // recycling a piece does not count as a jump.
                var now = buttons.ToDictionary(button => button.LevelNumber, button => button.Node.WorldPosition.Y);
                Assert.All(now.Where(place => places.ContainsKey(place.Key)),
                    place => Assert.InRange(place.Value - places[place.Key], -120, 120));
                places = now;
                seen.UnionWith(now.Keys);
            }
        }

        // The set drops repeats, so 400 entries over both passes mean 400 different levels came
        // by.
        Assert.Equal(LastLevel, seen.Count);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void TheMapsSceneryFillsTheWindowAndGivesWayToTheControls(int width, int height)
    {
        using var game = Playtest.Start(Saves.AtLevel(30));
        game.Resize(width, height);
        game.OpenMap();
        var map = MapController.Instance;
        Node[] controls =
            [game.Find("back")!, game.Find("coins")!, game.Find("avatars")!, game.Find("myLevel")!, .. game.Find("shortcuts")!.Children];

        // Only widening the window leaves the column as it was.
        foreach (int wider in (int[])[0, 0, 0, 400])
        {
            // The first three rounds keep the size and merely scroll on, which tries the scenery
            // at several heights. The fourth adds 400 to the width, so 540 by 960 becomes 940 by
            // 960.
            game.Resize(width + wider, height);
            game.Wheel(0.4f);
            game.Wait(0.5f);
            var window = game.Stage.WindowRect;
            // The lower edge counts and the upper one does not, so a centre lying exactly on a
            // seam belongs to one piece. Single would throw on two matches, or on none.
            var middle = map.Pieces.Single(piece => piece.Node.WorldRect.Min.Y <= window.Centre.Y && window.Centre.Y < piece.Node.WorldRect.Max.Y);
            // Ground images are told from the other scenery by having the full height of a piece.
            var ground = middle.Node.FindAll<Image>().Where(image => image.Node.Height == MapPieces.Size.Y).Select(image => image.Node.WorldRect);
            Assert.True(ground.Min(rect => rect.Min.X) <= window.Min.X && ground.Max(rect => rect.Max.X) >= window.Max.X);
            Assert.True(map.clip.WorldRect.Min.X <= window.Min.X + 1 && map.clip.WorldRect.Max.X >= window.Max.X - 1);
            Assert.Equal(window.Centre.X, middle.Node.WorldCentre.X, tolerance: 1);

            var props = map.Pieces.SelectMany(piece => piece.Standing).Where(game.IsVisible).ToList();
            // This checks both ways: a prop under an active control must be faded, and one that is
            // clear of them must be fully opaque.
            Assert.All(props, prop => Assert.Equal(
                controls.Any(control => control.IsActiveInTree && control.WorldRect.Overlaps(prop.WorldRect)), prop.Alpha < 1));
        }
    }

    [Fact]
    public void ADoubleClickStartsAnOldLevelOnceAndALockedOneNever()
    {
        using var game = Playtest.Start(Saves.AtLevel(8));
        game.OpenMap();
        int played = GameManager.Instance.PlayerInfo.numOfBoardsPlayed;
        Assert.False(game.CanClick(game.MapButton(10)!.Node));

        // The point is read once, so the second click lands on the same spot whatever the first
        // has set in motion.
        var place = game.MapButton(7)!.Node.WorldCentre;
        game.ClickAt(place);
        game.ClickAt(place);
        game.WaitForBoard();

        // A second start that was counted would give played + 2 here.
        Assert.Equal((7, played + 1),
            (GameManager.Instance.CurrentLevel()!.levelGlobalPosition, GameManager.Instance.PlayerInfo.numOfBoardsPlayed));
        game.OpenMap();
        // Replaying level 7 must not have cost the player access to level 8.
        game.PlayFromMap(8);
    }

    [Fact]
    public void WhileTheMapZoomsIntoALevelNothingElseAnswers()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        game.OpenMap();
        var others = new[] { game.Find("hourly puzzle"), game.Find("coins") };
        game.Click(game.MapButton(15)!);
        // No waiting comes between the level click and these, so the clicks and the Back that
        // follows fall within the zoom. The map must still be the screen, with no popup over it.
        foreach (var control in others)
            game.ClickAt(control.WorldCentre);
        game.Back();
        Assert.Equal((UIScreenController.MapScreenId, null), (game.Screen, game.Popup));

        game.WaitForBoard();
        Assert.Equal(15, game.LevelNumber);
    }

    [Fact]
    public void TheZoomIntoALevelFlashesInAndBackOutOnceBeforeItDives()
    {
        using var game = Playtest.Start(Saves.AtLevel(16));
        game.OpenMap();
        var button = game.MapButton(15)!.Node;
        // Later sizes are divided by this, so 1 means the button at rest.
        float rest = button.WorldScale.X;
        game.Click(button);

        List<float> sizes = [];
        for (int frame = 0; frame < 90 && game.Screen == UIScreenController.MapScreenId; frame++, game.Step())
            sizes.Add(button.WorldScale.X / rest);
        // Reduces the sizes to their changes of direction. Equal neighbours are dropped and runs
        // of one sign collapse, so 1, 2, 3, 2, 1, 4 gives 1, 1, -1, -1, 1 and then [1, -1, 1]: in,
        // out, and in again.
        var turns = sizes.Zip(sizes.Skip(1), (before, after) => after.CompareTo(before)).Where(way => way != 0)
            .Aggregate(new List<int>(), (ways, way) => ways is [.., var last] && last == way ? ways : [.. ways, way]);

        Assert.True(turns.SequenceEqual([1, -1, 1]), $"The zoom went {string.Join(", ", sizes.Select(size => $"{size:0.00}"))}.");
        // The frame before the first shrinking one. In 1, 2, 3, 2 the drop is at index 3, so the
        // peak is index 2.
        int peak = Enumerable.Range(1, sizes.Count - 1).First(frame => sizes[frame] < sizes[frame - 1]) - 1;
        Assert.InRange(sizes[peak], 2, 5);
        Assert.InRange(sizes.Skip(peak).Min(), 1, 1.05f);
    }

    [Fact]
    public void WithEveryLevelDoneThePinRestsOnTheLastWhichCanBePlayedAgain()
    {
        // No level has this number, so the pin cannot stand on the current level's button.
        using var game = Playtest.Start(Saves.AtLevel(LastLevel + 1));
        game.OpenMap();
        Assert.Contains(game.Visible<RotateAvatar>(), pin => pin.Node.LocalPosition == game.MapButton(LastLevel)!.Node.LocalPosition);
        game.PlayFromMap(LastLevel);
    }

    [Fact]
    public void ADragScrollsAwayAndTheButtonLeadsBackAlsoWhenPressedTwice()
    {
        using var game = Playtest.Start(Saves.AtLevel(100));
        game.OpenMap();
        for (int i = 0; i < 6; i++)
            game.Drag(new Vector2(900, 1600), new Vector2(900, 400), frames: 20);
        // The drags must have gone far enough to unload level 100, otherwise the way back would
        // not have to bring its piece in again.
        Assert.Null(game.MapButton(100));

        game.Click("myLevel");
        // Pressed again before the first return has come to rest.
        game.Click("myLevel");
        game.WaitForMapToRest();

        Assert.True(game.CanClick(game.MapButton(100)!.Node));
        // Two overlapping returns must not leave extra pieces behind or lose any.
        Assert.Equal(MapController.MAX_NUMBER_OF_MAPS, MapController.Instance.mapMaker.biomes.Count);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(6)] // The pin walks into the next piece.
    [InlineData(11)] // A chest opens and a chapter begins.
    public void GivenTheLevelJustCompletedTheMapWalksOnAndStartsTheNext(int next)
    {
        using var game = Playtest.Start(Saves.AtLevel(next));
        // The save stands at the level to be started, so the one just completed is a number lower:
        // 6 when next is 7.
        var completed = GameManager.Instance.GetLevelInfoByGlobalLevelNumber(next - 1)!;
        GameManager.Instance.GameProgression.CurrentLevelID = completed.levelID;

        UIScreenController.Instance.Show("map", data: [completed, false, next == 11]);
        game.WaitForBoard();

        Assert.Equal(next, GameManager.Instance.CurrentLevel()!.levelGlobalPosition);
    }

    [Theory]
    [InlineData(null, "MapParseError1")]
    [InlineData("x_meadow_a", "MapParseError1")]
    [InlineData("-5_meadow_a", "MapParseError1")]
    [InlineData("11_meadow_a", "TooManyLevels1")]
    public void AFaultyPieceEntryIsReportedAndCoversItsPack(string? entries, string report)
    {
        using var game = Playtest.Start(Saves.AtLevel(2));
        game.ExpectFailure(report);
        GameManager.Instance.Packs[1].mapPrefab = entries;

        // The entry was changed after the game had started, so the mapping has to be built again
        // before the map opens.
        MapController.Instance.SetupLevelMappingFromPacks();
        game.OpenMap();

        // Whatever is wrong with the entry, the first piece must still cover levels 1 to 10.
        Assert.Equal((1, 10), (MapController.Instance.MapList[0].FirstLevel, MapController.Instance.MapList[0].LastLevel));
        Assert.Contains($"Exception:MapController:{report}", game.Events);
    }

    [Fact]
    public void AfterALanguageChangeAShortCatalogueShowsOnlyItsOwnLevels()
    {
        using var game = Playtest.Start(Saves.AtLevel(2));
        var manager = GameManager.Instance;
        manager.Packs = new() { [1] = manager.Packs[1], [GameManager.DEBUG_PACK_ID] = new Pack { packID = GameManager.DEBUG_PACK_ID } };
        manager.Packs[1].maxLevelByGlobalNumber = 7;

        GameManager.OnLanguageChanged!();
        game.OpenMap();

        // Probing up to 20 also catches buttons left from the larger catalogue, such as 8 to 10.
        Assert.Equal(Enumerable.Range(1, 7), Enumerable.Range(1, 20).Where(level => game.MapButton(level) is not null));
    }
}
