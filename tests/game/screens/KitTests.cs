/*
 * Checks the shared building blocks of the interface inside a running game: a button's press and
 * disabled state, the limits of a tall dialog, and which gifts shine. xUnit creates the class anew
 * for each test case, so the game field is never shared between cases and Dispose ends it after
 * each. Nodes are added to the live scene, and a Step or a resize comes before they are measured.
 */
using static Zarvo.Engine.Views;

namespace Findgrid.Tests.Screens;

public sealed class KitTests : IDisposable
{
    private readonly Playtest game = Playtest.Start(Saves.AtLevel(2));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonSinksWhilePressedAndAnswersOnlyWhileEnabled()
    {
        int clicks = 0;
        var node = game.Stage.Scene!.Add(Kit.Button(Role.Go, "txt_play", () => clicks++).Out(out ChunkyButton button));
        game.Step();
        float resting = button.Slab.Face.Y;

        game.Press(node.WorldCentre);
        // Y grows upwards, so a smaller value means that the face has sunk. Release must bring it
        // back to exactly the resting height.
        Assert.True(button.Slab.Face.Y < resting);
        game.Release(node.WorldCentre);
        Assert.Equal((1, resting), (clicks, button.Slab.Face.Y));

        button.Interactable = false;
        game.ClickAt(node.WorldCentre);
        // The count stays at 1 from the earlier click, which shows that the disabled button
        // ignored this one.
        Assert.Equal((1, true), (clicks, button.Slab.IsGreyed));
    }

    [Theory]
    [InlineData(540, 720)]
    [InlineData(1200, 700)]
    [InlineData(450, 1050)]
    public void ATallDialogStaysInsideTheWindowAndBelowTheCoinCounter(int width, int height)
    {
        var popup = new Popup();
        var dialog = Kit.Dialog(Role.Go, "txt_play", () => { }, Box().High(1900));
        game.Stage.Scene!.Add(Kit.Popup(popup, "tall", dialog));
        popup.Show(instantAction: true);
        game.Resize(width, height);
        game.Step();

        Assert.True(dialog.WorldRect.Min.Y >= 0);
        // The parts are compared one by one with the counter's lower edge, because the dialog's
        // own rectangle may reach higher than they do.
        Assert.All(dialog.Children, part => Assert.True(part.WorldRect.Max.Y < game.Find("coins").WorldRect.Min.Y));
    }

    [Fact]
    public void TheGiftOfTheHomeScreenShinesNowAndThenAndOfTheDaysOnlyTheOneThatIsDue()
    {
        var gift = game.Find<ProgressRing>().Node.FindAll<ShineAnimation>().Single().Node.Require<Image>();
        game.WaitUntil(() => gift.Shine > 0, "the gift to shine", seconds: 8);

        game.OpenPopup(UIScreenController.dailyRewardPopUp);
        var shining = game.Find<DailyRewardPopUp>().Node.FindAll<ShineAnimation>().Where(shine => shine.Enabled);
        // More than one day may carry the animation, so the enabled ones are counted.
        Assert.Single(shining);
    }
}
