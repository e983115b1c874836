/*
 * Builds small node trees and compares the measured sizes and positions with numbers worked out by
 * hand. World coordinates have y pointing up, and the tests start with a canvas of 1080 by 1920
 * units. Changes to a stack are laid out in the next Stage.Step, while a grid can also be rebuilt
 * on the spot.
 */
using static Zarvo.Engine.Views;

namespace Findgrid.Tests.Engine;

public sealed class LayoutTests : EmptyStage
{
    [Fact]
    public void AnchorsFollowTheWindowAndAWideWindowCentresTheColumn()
    {
        var panel = Show(Box(Box().Sized(100, 50).Docked(Anchor.TopRight, -10, -20).As(out var corner)).Fill(30));
        // The panel's top right corner is at (1050, 1890), 30 inside the canvas. Moved by (-10,
        // -20), the box ends at (1040, 1870) and starts 100 by 50 before that.
        Assert.Equal(new Box2(new(940, 1820), new(1040, 1870)), corner.WorldRect);

        Stage.Resize(1280, 720);

        // With the margins of 30 added back, the canvas is now 1080 by 1440 units. The width stays
        // that of the column although the window is wider, and the column's centre falls on the
        // window's.
        Assert.Equal(new Vector2(1020, 1380), panel.Size);
        Assert.Equal(new Vector2(640, 360), Stage.ToPixels(panel.WorldCentre));
        Assert.Equal(panel.WorldCentre, Stage.ToWorld(new Vector2(640, 360)));
    }

    [Fact]
    public void ANodeCanChangeParentWithoutMovingOnScreen()
    {
        // The new parent is moved, turned and doubled in size, so the node has to take on an
        // opposite offset, rotation and scale to keep its place.
        var turned = Show(Box().Sized(200).At(100, 50).Rotated(90).Scaled(2));
        var node = Show(Box().Fill(400));
        var before = node.WorldRect;

        node.SetParent(turned, keepWorldPlacement: true);

        Assert.True(Vector2.Distance(before.Min, node.WorldRect.Min) + Vector2.Distance(before.Max, node.WorldRect.Max) < 0.01f);
    }

    [Fact]
    public void StacksShareSpareRoomAndFitWrappedText()
    {
        var label = new Label("one", Font, 50) { Wraps = true };
        var column = Show(Column(10,
            Row(20, Box().Sized(100), Box(label).Fitted(width: false).Grow(), Box().Sized(40).As(out var last)),
            Box().High(30).As(out var rule),
            Box().High(500).Hidden()).Padded(5).Wide(500));
        // Height: 5 + 100 + 10 + 30 + 5 = 150, to which the hidden box adds neither its 500 nor a
        // gap. Width: 500 less the padding is 490, and 100, 40 and two gaps of 20 leave 310 for
        // the label.
        Assert.Equal((150, 490, 310), (column.Height, rule.Width, label.Node.Width));
        Assert.Equal(column.WorldRect.Max.X - 5, last.WorldRect.Max.X);

        label.Text = "seventeen nineteen thirteen";
        Stage.Step(0);

        // Three lines of 60 make the row 180 high, and the rule, gap and padding add 50.
        Assert.Equal(3 * 60 + 50, column.Height, 0.01f);
        Assert.Equal(column.WorldRect.Min.Y + 5, rule.WorldRect.Min.Y, 0.01f);
    }

    [Fact]
    public void AGridCanBeRebuiltAtOnce()
    {
        var grid = Show(Grid(3, new Vector2(100, 80), 10).Wide(320));
        grid.Holding(Enumerable.Range(0, 4).Select(_ => Box())).RebuildLayout();
        // Four cells need two rows: 2 * 80 + 10 = 170. The fourth cell opens the second row, at x
        // = -160 + 50 and y = 85 - 80 - 10 - 40, measured from the grid's centre.
        Assert.Equal((170, new Vector2(-110, -45)), (grid.Height, grid.Children[3].LocalPosition));
    }

    /// <summary>
    /// The last case is one long word, which must report that it overflows although its measured
    /// text stays within the box. Its size may fall as low as 8.
    /// </summary>
    [Theory]
    [InlineData("Play", 300, 80, 60, false)]
    [InlineData("Einstellungen", 300, 80, 40, false)]
    [InlineData("Tägliche Belohnung jetzt abholen", 330, 110, 30, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", 300, 80, 8, true)]
    public void TextShrinksOrWrapsToStayInsideItsBox(string text, float width, float height, float leastSize, bool overflows)
    {
        Show(Box(new Label(text, Font, 60), out var label).Sized(width, height));
        Assert.InRange(label.FittedSize, leastSize, 60);
        Assert.True(label.TextRect.Width <= width + 0.1f);
        Assert.Equal(overflows, label.Overflows);
    }

    [Theory]
    [InlineData("Thank you! Your message is on its way to us.")]
    [InlineData("Danke! Deine Nachricht ist auf dem Weg zu uns.")]
    [InlineData("Stuck? Start this level afresh and look again.")]
    public void AWrappedTextSharesItsWordsEvenlyRatherThanLeaveOneAlone(string text)
    {
        Show(Box(new Label(text, Font, 40), out var line).Fitted());
        float oneLine = line.TextRect.Width;

        // Just too narrow for one line: filling the first line would leave only the last word for the second.
        Show(Box(new Label(text, Font, 40) { Wraps = true }, out var wrapped).Sized(oneLine * 0.95f, 200));
        Assert.Equal(40, wrapped.FittedSize);
        Assert.Equal(2 * wrapped.LineHeight, wrapped.TextRect.Height, tolerance: 0.01f);
        // The wider of two even lines takes about half of the single line's width. Leaving one
        // word alone would push it well beyond 0.7.
        Assert.InRange(wrapped.TextRect.Width, oneLine * 0.45f, oneLine * 0.7f);
    }
}
