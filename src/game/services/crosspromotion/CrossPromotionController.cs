/*
 * Counts the boards finished in this session and opens the list of games when both that count and
 * the stored wait allow it, or at once from the button. Instances should come from
 * LoadCrossPromotion, which converts an older save, corrects the stored time and subscribes to the
 * board event. Each opening starts a new wait of 86400 seconds, one day. Each followed row raises
 * numberClicked, and from the second on Save stores the greatest date, which ends the automatic
 * openings.
 */
using System.Text.Json;

namespace Zarvo.Findgrid;

/// <summary>Decides when the list of the maker's other games opens, and follows a tap on one to its store page.</summary>
public sealed class CrossPromotionController
{
    public const int gapBetweenShown = 86400;
    public const int boardsCompletedForSession1 = 10;
    public const int boardsCompletedPerSessionAfterSession1 = 1;

    private const string FileName = "crp.es3";
    private const string Category = "CrossPromotion";

    public string gameID = Utilities.GetInternalGameIdentifier();
    public int boardsCompletedInSession;

    /// <summary>In UTC. The least value stands for no wait, the greatest for never.</summary>
    public DateTime nextTimeShowPopup;

    public int numberClicked;

    /// <summary>Whoever has followed two rows knows the list, and is left alone.</summary>
    private bool KnowsTheList => numberClicked > 1;

    public static CrossPromotionController LoadCrossPromotion()
    {
        OlderFile.Convert(PersistenceHelper.CrossPromotionControllerFileName, Saves.KeyExists(nameof(numberClicked), FileName),
            FromOlderJson, older => older.Save(), (failure, _) => Report.Exception("CrossPromoCtrLoad", failure));

        var controller = new CrossPromotionController
        {
            nextTimeShowPopup = Saves.Load(nameof(nextTimeShowPopup), DateTime.MinValue, FileName),
            numberClicked = Counts.Loaded(Saves.Load(nameof(numberClicked), 0, FileName), nameof(numberClicked)),
        };

        // The latest end that a wait begun now could have, used as the bound for the stored one.
        // If a corrected end comes back, it is saved at once.
        var latest = Clock.UtcNow.AddSeconds(gapBetweenShown);
        if (Waits.BroughtBack(controller.nextTimeShowPopup, latest, nameof(nextTimeShowPopup)) is { } end)
        {
            controller.nextTimeShowPopup = end;
            controller.Save();
        }

        // A wait ends with the first start on its own day.
        if (controller.KnowsTheList)
            controller.Save();
        else if (controller.nextTimeShowPopup == DateTime.MaxValue || controller.nextTimeShowPopup.Date <= Clock.UtcNow.Date)
            controller.nextTimeShowPopup = DateTime.MinValue;

        Game.OnResetBoardUI += controller.OnBoardComplete;
        return controller;
    }

    public void OnBoardComplete(bool completed) => boardsCompletedInSession += completed ? 1 : 0;

    /// <summary>
    /// The first session asks for 10 boards, later ones for 1. At the least date only the count
    /// decides; at the greatest the first comparison cannot hold. Showing the list does not reset
    /// the count, so afterwards the new wait alone holds it back.
    /// </summary>
    public bool IsCrossPromoReady() => Clock.UtcNow > nextTimeShowPopup && boardsCompletedInSession >=
        (Game.PlayerInfo.IsFirstSession ? boardsCompletedForSession1 : boardsCompletedPerSessionAfterSession1);

    public void CheckForCrossPromotion()
    {
        if (IsCrossPromoReady())
            ShowCrossPromo(isFromButton: false);
    }

    public void OnOpenButtonClicked() => ShowCrossPromo(isFromButton: true);

    public void ShowCrossPromo(bool isFromButton)
    {
        Report.Event(Category, "Open", isFromButton ? "MoreGamesButton" : "Auto");
        // The rows are set up before the pop-up is shown. If the pop-up or its content is not
        // found, that step is skipped and ShowPopup still runs.
        Screens.GetPopUp(UIScreenController.crossPromotionPopUp)?.Find<CrossPromotionPopUp>()?.Setup(gameID);
        Screens.ShowPopup(UIScreenController.crossPromotionPopUp);
        nextTimeShowPopup = Clock.UtcNow.AddSeconds(gapBetweenShown);
        Save();
    }

    public void HideCrossPromo() => UIScreenController.Instance.HidePopup(UIScreenController.crossPromotionPopUp);

    public void OnElementClicked(string elementID)
    {
        // 1L makes the sum a long, so a count at int.MaxValue does not wrap round before Saturate
        // sees it.
        numberClicked = Counts.Saturate(numberClicked + 1L);
        Save();
        Report.Event(Category, gameID, elementID);
        Utilities.OpenAppStorePage(Utilities.GetExternalGameIdentifier(elementID), gameID);
    }

    private static CrossPromotionController FromOlderJson(string json)
    {
        var older = JsonElement.Parse(json);
        // The key ending in "String" is tried first, then the plain one. A click count that is
        // missing or not a number becomes 0.
        return new CrossPromotionController
        {
            nextTimeShowPopup = Utilities.ConvertStringToDate(Text("nextTimeShowPopupString") ?? Text(nameof(nextTimeShowPopup))),
            numberClicked = int.TryParse(Text(nameof(numberClicked)), out int clicks) ? clicks : 0,
        };

        string? Text(string key) => older.TryGetProperty(key, out var value) ? value.ToString() : null;
    }

    private void Save()
    {
        // Overrides the one-day wait that ShowCrossPromo has just set, so opening the list by the
        // button does not bring the automatic openings back.
        if (KnowsTheList)
            nextTimeShowPopup = DateTime.MaxValue;
        Saves.Save(nameof(nextTimeShowPopup), nextTimeShowPopup, FileName);
        Saves.Save(nameof(numberClicked), numberClicked, FileName);
    }
}
