namespace Findgrid.Playtesting;

public sealed partial class Playtest
{
    /// <summary>The cards of the screen after an hourly puzzle, from left to right.</summary>
    public List<ScratchCard> Cards => [.. Stage.Canvas.FindAll<ScratchCard>()];

    /// <summary>Opens a popup from its shortcut beside the map.</summary>
    public void OpenShortcut(string shortcut, string popup)
    {
        Click(shortcut);
        WaitForPopup(popup);
    }

    /// <summary>Unwraps the day that is due in the open calendar, and returns its gift once that can be taken.</summary>
    public Gift UnwrapDay()
    {
        Click("txt_open");
        WaitUntil(() => CanClick("txt_collect"), "the day's gift");
        var day = Visible<DailyRewardPopUpItem>().Last(cell => cell.amountToGive > 0);
        return new Gift(day.rewardToGive, day.amountToGive);
    }

    /// <summary>Solves the open hourly puzzle, and waits until all its cards are on the table.</summary>
    public void WinScratchCards()
    {
        WaitForBoard();
        FinishLevel();
        var cards = Cards;
        WaitUntil(() => cards.TrueForAll(card => CanClick(card.Node)), "the cards to be dealt");
    }

    /// <summary>Presses on a card and rubs to and fro down its upper half. The pointer stays down, at the point returned.</summary>
    public Vector2 Rub(ScratchCard card)
    {
        var point = card.Node.ToWorld(new Vector2(-70, 110));
        Press(point);
        for (int stroke = 0; stroke < 6; stroke++)
            Move(point = card.Node.ToWorld(new Vector2(stroke % 2 == 0 ? -70 : 70, 100 - 26 * stroke)));
        return point;
    }
}
