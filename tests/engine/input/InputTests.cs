/*
 * Sends pointer, key and text input to the stage's router and checks which components react. Input
 * is given first, and a Stage.Step or Play then lets the stage work through it; the assertions
 * come after that. Handlers add words to the shared Calls list, and TakeCalls gives them back as
 * one string, so the order of events is checked along with their number.
 */
using static Zarvo.Engine.Views;

namespace Findgrid.Tests.Engine;

public sealed class InputTests : EmptyStage
{
    private static readonly Vector2 Middle = new(540, 960);

    private InputRouter Input => Stage.Input;

    [Fact]
    public void AClickReachesOnlyTheTopmostTargetThatIsNotClippedAway()
    {
        var raised = NamedButton("raised");
        var blocker = Box(new Blocker()).Fill().Hidden();
        // Later siblings lie on top. The clipped button comes after "front" and its 200 units
        // would cover the middle, but its parent shows just a 10-unit square 30 away, so it must
        // not catch the click.
        Show(Box(NamedButton("back"), raised, NamedButton("front"), Box(NamedButton("clipped")).Sized(10).At(30, 30).Clipped(), blocker).Fill());

        Click();
        blocker.Active = true;
        Click();
        // A sorting order of 1 lifts the button above its later siblings, the active blocker
        // included. The second click therefore leaves no word and the third one says "raised".
        raised.SortingOrder = 1;
        Click();

        Assert.Equal("front raised", TakeCalls());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldButtonDoesNotClickOnceItIsCoveredOrLeaving(bool covered)
    {
        var (button, curtain) = (NamedButton("held"), Box(new Blocker()).Fill().Hidden());
        Show(Box(button, curtain).Fill());
        Input.Press(Pointer.Mouse, Middle);
        Stage.Step(0);

        (curtain.Active, button.TakesInput) = (covered, covered);
        Input.Release(Pointer.Mouse, Middle);
        Stage.Step(0);

        Assert.Equal("", TakeCalls());
    }

    [Fact]
    public void APressIsCapturedUntilItsReleaseOrALossOfFocus()
    {
        Show(Box(new Recorder(Calls)).Sized(100));
        Input.Press(3, Middle);
        Input.Press(4, Middle);
        // Pointer 3 is far outside the 100-unit box by now, yet its drag and release must still
        // reach the recorder. Pointer 4 is cancelled while held, so its later release must add
        // nothing.
        Input.Move(3, new Vector2(-500, -500));
        Input.Release(3, new Vector2(-500, -500));
        Input.CancelPointers();
        Input.Release(4, Middle);
        Stage.Step(0);

        Assert.Equal("down3 down4 drag3 up3 cancelled4", TakeCalls());
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItComesToRestInside()
    {
        var content = Box(NamedButton("row").Fill()).Sized(400, 3000).Docked(Anchor.Top);
        Show(Box(new ScrollView(content), out var view).Sized(400, 600).Holding(content));

        Input.Press(Pointer.Mouse, Middle);
        for (int step = 1; step <= 10; step++)
        {
            Input.Move(Pointer.Mouse, Middle - new Vector2(0, 20 * step));
            Play(0.01f);
        }

        Input.Release(Pointer.Mouse, Middle - new Vector2(0, 200));
        Play(3);
        // The drag itself covers 200, so at least 400 means that the list glided on after the
        // release. It can go no further than 3000 - 600 = 2400.
        Assert.InRange(content.Y, 400, 2400);

        // A turn this large overshoots the list, which must still settle where Progress is 0. The
        // empty call string shows that the row was not clicked by the drag.
        Input.Wheel(Middle, -100);
        Play(2);
        Assert.Equal((0, ""), (MathF.Round(view.Progress, 3), TakeCalls()));
    }

    [Fact]
    public void EveryEscapeIsHeardUnlessABlockerTakesIt()
    {
        int heard = 0;
        var blocker = Show(Box(new Blocker { BlocksBackKey = true }).Hidden());
        foreach (bool blocked in new[] { false, true })
        {
            blocker.Active = blocked;
            Input.Key(Key.Escape);
            Input.Key(Key.Escape);
            // BackPressed holds one press per frame, so two presses need two frames; the third
            // checks that neither is heard again. The unblocked round gives 2 and the blocked one
            // 0.
            for (int frame = 0; frame < 3; frame++)
            {
                Stage.Step(0);
                heard += Input.BackPressed ? 1 : 0;
            }
        }

        Assert.Equal(2, heard);
    }

    [Fact]
    public void ATextFieldEditsBySelectionClipboardAndLines()
    {
        Show(Box(new TextField(Font, 40, Color.Black) { IsMultiline = true }, out var field).Sized(600, 300));
        // The field has no focus before the click, so this text must be dropped.
        Input.Type("ignored");
        Click();
        Input.Type("Cafe");
        // The accent joins the "e" typed before it, and the emoji takes two chars, which one
        // Backspace must remove together.
        Input.Type("\u0301 😀");
        Input.Key(Key.Backspace);
        Input.Key(Key.Enter);
        Input.Type("żółw");
        // Shift+Home selects the second line up to its start and Ctrl+X cuts it, leaving the caret
        // at column 0. Up then leads to the start of the first line, where the paste gives
        // "żółwCafé " and Delete takes the "C".
        Input.Key(Key.Home, KeyModifiers.Shift);
        Input.Key(Key.X, KeyModifiers.Control);
        Input.Key(Key.Up);
        Input.Key(Key.V, KeyModifiers.Control);
        Input.Key(Key.Delete);
        Input.Key(Key.Escape);
        Stage.Step(0);

        // The field uses up Escape to give away its focus, so no back press is left for the rest
        // of the game.
        Assert.Equal(("żółwafé \n", false, false), (field.Text, field.IsFocused, Input.BackPressed));
    }

    [Fact]
    public void ASliderSnapsToItsSteps()
    {
        var (fill, handle) = (Box(), Box());
        Show(Box(new Slider(fill, handle) { Steps = 2 }, out var slider).Sized(1000, 40).Holding(fill, handle));
        Input.Press(0, Middle + new Vector2(400, 0));
        // The slider spans 40 to 1040, so x = 640 is 0.6, which snaps to 0.5 among 0, 0.5 and 1.
        // The y lies far outside, but the held pointer still counts.
        Input.Move(0, Middle + new Vector2(100, 300));
        Stage.Step(0);

        Assert.Equal((0.5f, 500, 540), (slider.Value, fill.Width, handle.WorldPosition.X));
    }

    [Fact]
    public void ARevealRaisesItsNotificationsAndAnOvertakenChangeNeverFinishes()
    {
        var node = Show(Box(new Reveal(), out var reveal));
        reveal.ShowStarted = () => Calls.Add("showing");
        reveal.ShowFinished = () => Calls.Add("shown");
        reveal.HideStarted = () => Calls.Add("hiding");
        reveal.HideFinished = () => Calls.Add("hidden");

        reveal.Hide(instant: true);
        Assert.False(node.Active);
        reveal.Show();
        Play(1);
        reveal.Hide();
        // After 0.05 seconds the hiding is still under way. Show overtakes it, so the expected
        // words hold no second "hidden".
        Play(0.05f);
        reveal.Show();
        Play(1);

        Assert.Equal(("hiding hidden showing shown hiding showing shown", 1), (TakeCalls(), node.Alpha));
    }

    private Node NamedButton(string name) => Box(new Button(() => Calls.Add(name))).Sized(200);

    private void Click()
    {
        Input.Press(Pointer.Mouse, Middle);
        Input.Release(Pointer.Mouse, Middle);
        Stage.Step(0);
    }

    private sealed class Recorder(List<string> calls) : Component, IPointerTarget
    {
        public void OnPointerDown(Pointer pointer) => calls.Add($"down{pointer.Id}");

        public void OnPointerDrag(Pointer pointer) => calls.Add($"drag{pointer.Id}");

        public void OnPointerUp(Pointer pointer) => calls.Add($"{(pointer.IsCancelled ? "cancelled" : "up")}{pointer.Id}");
    }
}
