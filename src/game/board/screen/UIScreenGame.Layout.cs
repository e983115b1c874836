namespace Zarvo.Findgrid;

// The buttons stand above and below the grid. In a low or a landscape window they move to its sides, where they take none of
// its height.
public sealed partial class UIScreenGame
{
    private const float BottomBarHeight = 196, LowBottomMargin = 38;
    private const float MessageRowHeight = 152, LowMessageRowHeight = 96;
    private const float BoardWidth = Stage.CanvasWidth - 2 * Kit.Margin;
    private const float SideColumnWidth = 132, SideColumnGap = 26;

    /// <summary>Below this height, the grid is larger between two columns of buttons than between two rows.</summary>
    private const float LowScreenHeight = 1660;

    /// <summary>How far the card behind the picture and the word list reaches beyond them.</summary>
    private const float StripRim = 10;

    private Node PowerUpsPanel = null!, leftOfMessage = null!, rightOfMessage = null!, leftOfGrid = null!, rightOfGrid = null!;
    private Node messageRow = null!;
    private bool? isLow;

    private Node[] HintButtons => [hintPowerUpButton.Node, hintBoardPowerUpButton.Node, hintWordPowerUpButton.Node];

    /// <summary>Shrinks the buttons of a row that is narrower than the canvas they were made for.</summary>
    public static void ShrinkInNarrowRow(float rowWidth, IEnumerable<Node> buttons)
    {
        const float AtOnce = 0.01f;
        foreach (var button in rowWidth < Stage.CanvasWidth ? buttons : [])
            button.ScaleTo(rowWidth / Stage.CanvasWidth, AtOnce);
    }

    /// <summary>The message row between the buttons beside it, off the picture, the word list and the grid.</summary>
    public override Box2? ToastPlace
    {
        get
        {
            var row = messageRow.WorldRect;
            float start = Edges(leftOfMessage, leftOfGrid).Select(side => side.Max.X + SideColumnGap).Append(row.Min.X).Max();
            float end = Edges(rightOfMessage, rightOfGrid).Select(side => side.Min.X - SideColumnGap).Append(row.Max.X).Min();
            return new Box2(new(start, row.Min.Y), new(end, row.Max.Y + StripRim));

            static IEnumerable<Box2> Edges(params Node[] sides) =>
                sides.Where(side => side.Children.Count > 0).Select(side => side.WorldRect);
        }
    }

    protected override void OnResize() => ArrangeControls();

    private void ArrangeControls()
    {
        bool low = Node.Height < LowScreenHeight || VerticalResizer.IsLandscape;
        if (low == isLow)
            return;

        isLow = low;
        var (wordPot, coinPot) = (wordPotButton.Node, hiddenCoinPotButton.Node);
        if (low)
        {
            leftOfGrid.Holding(wordPot, askForHelpButton, freeCoinsButton, restartLevelButton, rotateButton);
            rightOfGrid.Holding([coinPot, .. HintButtons]);
        }
        else
        {
            leftOfMessage.Holding(wordPot, askForHelpButton);
            rightOfMessage.Holding(freeCoinsButton, coinPot);
            PowerUpsPanel.Holding([restartLevelButton, .. HintButtons, rotateButton]);
        }

        var (above, beside, below) = low
            ? (LowMessageRowHeight, SideColumnWidth + SideColumnGap, LowBottomMargin)
            : (MessageRowHeight, 0, BottomBarHeight);
        messageRow.Height = above - StripRim;
        letterBoard.Node.Fill(new Insets(Left: beside, Top: above, Right: beside));
        letterBoard.letterBoardCombo.PlaceCounter(below: low);
        verticalResizer.barsHeight = Kit.TopBarHeight + StripRim + below;
        verticalResizer.fullBoardHeight = above + BoardWidth - 2 * beside;
        verticalResizer.boardRim = new Vector2(2 * beside, above);
    }
}
