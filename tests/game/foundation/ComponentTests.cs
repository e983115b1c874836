/*
 * Exercises single interface components inside a running game: localized labels, the loading
 * screen, image loading, bars, the shine effect and text input. A test usually starts a game, puts
 * a small node tree on the canvas with Show, lets game time pass, and then reads the component's
 * visible state. Show works on the current stage, so the game has to be started first.
 */
using static Findgrid.Tests.Foundation.FoundationPlay;
using static Zarvo.Engine.Views;

namespace Findgrid.Tests.Foundation;

public class ComponentTests
{
    [Fact]
    public void AHiddenLabelFollowsTheLanguageAndLeavesNoSubscriptionBehind()
    {
        using var game = StartGame();
        // Delegates are immutable and compare by their list of targets, so equality at the end
        // proves that the label's handler was removed.
        var listeners = GameManager.OnLanguageChanged;
        // The node's name doubles as the text key.
        var node = Show(Box(NewLabel(), out var label).Named("txt_hello").With(new LocalizationManager()));
        game.Wait(0.1f);
        Assert.Equal("MISSING TEXT: txt_hello", label.Text);

        // Hiding, showing and hiding again would expose a handler added twice or dropped while
        // hidden.
        node.Active = false;
        node.Active = true;
        node.Active = false;
        GameManager.Instance.GameLocalization.addLocalizationEntry("txt_hello", "Hallo");
        GameManager.OnLanguageChanged!();
        node.Destroy();

        Assert.Equal("Hallo", label.Text);
        Assert.Equal(listeners, GameManager.OnLanguageChanged);
    }

    [Fact]
    public void TheLoadingScreenSpeaksTheLanguageLastChosen()
    {
        using var game = StartGame();
        game.Settings.Language = "pt";

        game.Quit();
        game.Launch();
        // A single step keeps the game on its loading screen, before the rest of the start can
        // replace the text.
        game.Step();

        Assert.Contains("carregando…", game.VisibleTexts);
    }

    [Fact]
    public void APictureThatIsMissingOrOutsideTheContentIsReportedAndChangesNothing()
    {
        using var content = new ContentCopy();
        content.Replace("Sprites/Test/broken.bytes", "not a picture");
        // The file outside is a real picture, so only its location can be the reason for refusing
        // it.
        File.Copy(content.PathOf("Sprites/img_coin.png"), content.PathOf("../outside.bytes"));
        using var game = StartGame(options: content.Options);
        Show(Box(new Image(), out var image));

        // The valid picture comes first so that the two failures have something they must leave in
        // place.
        foreach (var (folder, name) in new[] { ("Background", "img_bg_1"), ("Test", "broken"), ("Test", "../../../outside") })
            image.Run(StreamingAssetsImageLoader.LoadImageFromStreamingAssets(folder, name, image));

        Assert.Equal("img_bg_1", image.Sprite?.Name);
        game.AssertFailures("Exception:readErrorInLoadImgbroken", "Exception:readErrorInLoadImg../");
    }

    [Fact]
    public void ARoundedBarNeverLooksEmptyOrFullTooEarly()
    {
        using var game = StartGame();
        // Max, current and expected fill: 1 of 10 is raised to 0.25 and 9.5 lowered to 0.75, yet
        // 0.04 and 0.97 stay exact. Beyond the maximum gives 1, and a maximum of 0 gives 0.
        Show(Box(Box().As(out var fill)).With(new Gauge(fill), out var bar));
        (float, float, double)[] fills = [(10, 1, 0.25), (10, 9.5f, 0.75), (10, 0.4f, 0.04), (10, 9.7f, 0.97), (10, 12, 1), (0, 3, 0)];

        foreach (var (max, current, expected) in fills)
        {
            var done = false;
            Utilities.ScrollBarSetValuesAndAnimation(bar, max, current, roundedFillResult: true, 0.2f, () => done = true);
            // Waits twice the animation's 0.2 seconds, so both the final value and the callback
            // are due.
            game.Wait(0.4f);
            Assert.Equal((expected, true), (Math.Round(bar.Value, 3), done));
        }
    }

    [Fact]
    public void TheCaratBarRunsBetweenTwoMilestonesAndIsGoneAfterTheLast()
    {
        using var game = StartGame();
        var milestones = GameManager.Instance.MetaRewardsInfo!;
        GameManager.Instance.PlayerInfo.CaratsBalance = 23;
        milestones.Init([new() { rewardID = "a", conditionAmount = 20 }, new() { rewardID = "b", conditionAmount = 50 }]);
        var card = Show(ProgressRing.Build(out var ring));

        ring.SetProgress(23);
        Assert.Equal(["23", "50"], ShownTexts());
        // From 20 to 50, 23 carats are 3/30 = 0.1, which the rounding raises to 0.25.
        Assert.Equal(0.25f, card.Find<Gauge>()!.Value);

        // Giving the reward for 50 leaves no next milestone, so only the player's own count
        // remains shown.
        milestones.onGiveMetaReward();
        ring.SetProgress(50);
        Assert.Equal(["50"], ShownTexts());

        // Labels that are not running are left out, which is how a hidden target disappears from
        // the list.
        IEnumerable<string> ShownTexts() => card.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text);
    }

    [Fact]
    public void AShineWaitsSweepsAndIsGoneWhenHidden()
    {
        using var game = StartGame();
        // No random start delay, so the moments sampled below are predictable.
        var shine = new ShineAnimation { randomInitDelayMax = 0, animDelayBetweenLoops = 2 };
        var node = Show(Box(new Image(), out var image).With(shine));

        game.Wait(0.9f);
        Assert.Equal(0, image.Shine);
        game.Wait(1.6f);
        // The wide range only asks that the sweep is under way 2.5 seconds after showing, not at
        // an exact point.
        Assert.InRange(image.Shine, 0.05f, 0.95f);
        node.Active = false;
        Assert.Equal(0, image.Shine);
    }

    [Fact]
    public void ACancelledEditTakesBackItsLastChange()
    {
        using var game = StartGame();
        var field = new TextField(NewLabel().Font, 40, Color.White);
        // The highest sorting order puts the field above the game's own screens, so the click
        // lands on it.
        Show(Box(field).Sized(400, 100).With(new UIInputFieldHelper())).SortingOrder = int.MaxValue;
        game.Wait(0.1f);
        game.Click(field);

        game.Type("ab");
        // Typed separately to make it a change of its own: Back undoes "c" but keeps "ab".
        game.Type("c");
        game.Back();

        Assert.Equal("ab", field.Text);
    }

    private static Node Show(Node node) => Stage.Current.Canvas.Add(node);

    private static Label NewLabel() => new("", Assets.Font("Fonts/Nunito-Black"), 40);
}
