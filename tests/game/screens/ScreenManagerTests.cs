/*
 * Tests how the controller switches screens, queues popups and times toasts, using small screens
 * and dialogs added to a running game. Probe screens write their hooks into the shared calls list,
 * so the order of entries is the order in which the controller called them. AddScreen and
 * AddPopups must run before an id is shown, because they register it with the controller. Show,
 * ShowPopup and ShowModal then start the action, and the waits let its animation finish.
 */
using static Zarvo.Findgrid.UIScreenController;

namespace Findgrid.Tests.Screens;

public sealed class ScreenManagerTests : IDisposable
{
    private readonly Playtest game = Playtest.Start(Saves.AtLevel(2));
    private readonly List<string> calls = [];

    private UIScreenController Manager => game.Find<UIScreenController>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// An instant switch calls the hiding hook of a once more at the end, so the two expected texts
    /// differ in their last entry.
    /// </summary>
    [Theory]
    [InlineData(false, "b before, a hiding, done, b after")]
    [InlineData(true, "b before, a hiding, done, b after, a hiding")]
    public void ASwitchCallsTheHooksInOrderAndLeavesOnlyTheNewScreen(bool instant, string expected)
    {
        var (a, b) = (AddScreen("a"), AddScreen("b"));
        Manager.Show("a", instantAction: true);
        // Showing a has already noted its own hooks, which would otherwise stand in front of the
        // expected ones.
        calls.Clear();

        // Neither the screen already shown nor an unknown id may call a hook: the expected text
        // begins with b.
        Manager.Show("a");
        Manager.Show("nowhere");
        Manager.Show("b", instant, onTweenFinished: () => calls.Add("done"));
        game.WaitForScreen("b");

        Assert.Equal(expected, string.Join(", ", calls));
        Assert.Equal((false, true, true), (a.Node.Active, b.Node.Active, Manager.CoinCounter.Active));
    }

    [Fact]
    public void DuringASwitchOnlyAnInstantOneIsTaken()
    {
        _ = (AddScreen("a"), AddScreen("b"));
        Manager.Show("a");
        Manager.Show("b");
        // The switch to a is still running, so the one to b is refused and leaves only an event
        // that names both.
        Assert.Equal("a", game.Screen);
        Assert.Contains("UIScreenController:ScreenShowAndAnimating:a:b", game.Events);

        Manager.Show("b", instantAction: true);
        game.WaitForScreen("b");
        // The instant switch cuts off the one to a, whose after hook therefore never runs.
        // IsAnimating must be false again, or later switches would be refused.
        Assert.DoesNotContain("a after", calls);
        Assert.False(Manager.IsAnimating);
    }

    [Fact]
    public void AFailingHookDoesNotLockTheScreens()
    {
        game.ExpectFailure("broken");
        // Both showing hooks of this screen throw. If the controller stayed in its animating state
        // after that, the switch back to the main screen would be refused.
        AddScreen("a").Fails = true;
        Manager.Show("a");
        game.WaitForScreen("a");

        Manager.Show(MainScreenId);
        Assert.Equal(MainScreenId, game.Screen);
    }

    [Fact]
    public void PopupsWaitTheirTurnButTheStoreGoesFirst()
    {
        AddPopups(rateusPopUp, dailyRewardPopUp, storePopUp);
        foreach (string id in (string[])[rateusPopUp, dailyRewardPopUp, rateusPopUp, "nothing", storePopUp])
            Manager.ShowPopup(id);
        // Five requests leave three entries, as the repeated and the unknown id add none. The
        // store jumps to the front, and the rating popup ends up behind the daily reward although
        // it was asked for first.
        Assert.Equal([storePopUp, dailyRewardPopUp, rateusPopUp], Manager.PopUpQueue);

        // Closing a popup changes the queue, so the loop runs over a copy.
        foreach (string id in Manager.PopUpQueue.ToList())
        {
            game.WaitForPopup(id);
            Assert.Equal(id, Assert.Single(game.Visible<Popup>()).id);
            Assert.False(game.CanClick("txt_play"));
            game.Click("close");
        }

        game.WaitForPopup(null);
        Assert.True(game.CanClick("txt_play"));
    }

    [Fact]
    public void HidingAWaitingPopupKeepsTheOpenOneAndHidingAllEmptiesTheQueue()
    {
        AddPopups("one", "two", "three").ForEach(popup => popup.OnOpenClicked());
        Manager.HidePopup("two");
        // The queue includes the open popup: one is showing, three is waiting, and two has been
        // taken out.
        Assert.Equal(("one", 2), (game.Popup, Manager.PopUpQueue.Count));

        Manager.HideAllShownPopups();
        game.WaitForPopup(null);
        Assert.Empty(Manager.PopUpQueue);
        Assert.Empty(game.Visible<Popup>());
    }

    [Theory]
    [InlineData(potPopUp, null)]
    [InlineData(supportPopUp, supportPopUp)]
    public void TheBackKeyClosesSomePopupsAndReachesTheScreenOnlyWithoutOne(string id, string? left)
    {
        AddScreen("a");
        Manager.Show("a", instantAction: true);
        // This press comes before the popup opens and reaches the screen. The second must not,
        // which is why "a back" is expected exactly once.
        game.Back();
        AddPopups(id)[0].OnOpenClicked();
        game.Back();

        Assert.Equal(left, game.Popup);
        Assert.Single(calls, "a back");
    }

    [Fact]
    public void TheCoverAndCurtainLieBehindTheirPopupAndLeaveWithIt()
    {
        var popup = AddPopups("one")[0];
        popup.HideContent = popup.UseCurtain = true;
        Node[] borrowed = [Manager.HideContentBackground.Node, Manager.HideContentBackgroundCurtain.Node];

        popup.OnOpenClicked();
        // Both layers must be the popup's first two children, which puts them behind its dialog.
        // Take comes before the filter, so an active layer further along does not count.
        Assert.Equal(borrowed, popup.Node.Children.Take(2).Where(layer => layer.Active));
        popup.OnCloseClicked();
        Assert.DoesNotContain(borrowed, layer => layer.Active);
    }

    [Fact]
    public void AToastKeepsItsOwnTimeUnlessForcedAwayOrTapped()
    {
        int taps = 0;
        // On the home screen a toast is not shown at all, so the rest of the test needs another
        // screen.
        Toast("home", 2);
        Assert.DoesNotContain("home", game.VisibleTexts);

        AddScreen("a");
        Manager.Show("a", instantAction: true);
        Toast("first", 2);
        Toast("dropped", 9);
        Assert.Contains("first", game.VisibleTexts);
        // Toast waits half a second itself, so the checks come 2.7 and 3.3 seconds after this
        // call, on either side of its 3 seconds. The first toast's 2 seconds run out in between
        // and must not take the forced one away.
        Toast("forced", 3, force: true);
        game.Wait(2.2f);
        Assert.Contains("forced", game.VisibleTexts);
        Assert.False(game.CanClick("toast tap"));
        game.Wait(0.6f);
        Assert.DoesNotContain("forced", game.VisibleTexts);

        Toast("tap me", 9, onTap: () => taps++);
        game.Click("toast tap");
        // The tap must run the action once and remove the toast long before its 9 seconds are
        // over.
        Assert.Equal((1, false), (taps, game.VisibleTexts.Contains("tap me")));

        void Toast(string text, float seconds, bool force = false, Action? onTap = null)
        {
            Manager.ShowModal(topModal, text, seconds, force, Modal.ModalStyle.Neutral, onTap is not null, onTap);
            game.Wait(0.5f);
        }
    }

    private Probe AddScreen(string id)
    {
        var screen = new Probe(calls);
        Manager.MainCanvas.Find("screens")!.Add(Kit.Screen(screen, id).Hidden());
        Manager.uiScreens.Add(screen);
        return screen;
    }

    /// <summary>Empty dialogs, which take the place of any real popup with the same id.</summary>
    private List<Popup> AddPopups(params string[] ids) => [.. ids.Select(id =>
    {
        var popup = new Popup();
        Manager.MainCanvas.Add(Kit.Popup(popup, id, Kit.Dialog(Role.Go, "txt_well_done", Kit.Closing(id))).Hidden());
        // Inserting at the front places the new popup ahead of one with the same id. The returned
        // list keeps the order of the arguments, so index 0 is the first id.
        Manager.popups.Insert(0, popup);
        return popup;
    })];

    private sealed class Probe(List<string> calls) : UIScreen
    {
        public bool Fails { get; set; }

        public override void OnBeforeShowing(object[]? data)
        {
            base.OnBeforeShowing(data);
            Note("before");
        }

        public override void OnAfterShowing(object[]? data)
        {
            base.OnAfterShowing(data);
            Note("after");
        }

        /// <summary>
        /// This hook does not go through Note, so a failing probe can still be hidden without
        /// throwing.
        /// </summary>
        public override void OnBeforeHidding() => calls.Add(id + " hiding");

        public override void OnBackClicked() => Note("back");

        /// <summary>
        /// The exception is thrown while the argument is worked out, so a failing hook adds nothing
        /// to the list.
        /// </summary>
        private void Note(string hook) => calls.Add(Fails ? throw new InvalidOperationException("broken") : $"{id} {hook}");
    }
}
