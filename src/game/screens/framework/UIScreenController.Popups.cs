namespace Zarvo.Findgrid;

public sealed partial class UIScreenController
{
    private readonly List<string> popUpShowList = [];
    private Popup? currentPopUp;

    public Popup? CurrentPopUp => currentPopUp;

    /// <summary>The id of the popup on display, then those that wait.</summary>
    public IReadOnlyList<string> PopUpQueue => popUpShowList;

    /// <summary>Shows a popup now, or when those before it have closed. Only the store jumps the queue.</summary>
    public void ShowPopup(string id, bool instantAction = false)
    {
        if (FindPopup(id) is not { } popup)
            return;

        if (currentPopUp is { id: not storePopUp and var interrupted } && id == storePopUp)
        {
            popUpShowList.Remove(storePopUp);
            popUpShowList.Insert(1, storePopUp);
            HidePopup(interrupted);
            ShowPopup(interrupted);
            return;
        }

        if (!popUpShowList.Contains(id))
            popUpShowList.Add(id);
        if (currentPopUp is not null)
            return;

        // Current before it shows, so that a popup asked for during its set-up waits its turn.
        currentPopUp = popup;
        popup.Show(instantAction);
    }

    public void HidePopup(string id, bool instantAction = false)
    {
        if (FindPopup(id) is { } popup)
        {
            popup.Hide(instantAction);
            popUpShowList.Remove(id);
            currentPopUp = null;
        }

        if (popUpShowList is [var next, ..])
            ShowPopup(next, instantAction);
    }

    public void HideAllShownPopups(bool instantAction = false)
    {
        foreach (string id in popUpShowList.ToArray())
            HidePopup(id, instantAction);
    }

    public Node? GetPopUp(string id) => FindPopup(id)?.Node;

    /// <summary>A popup that the store interrupts starts over, which would forfeit a gift half opened or offer it twice.</summary>
    private void OnCoinCounterClicked()
    {
        if (currentPopUp?.id is not (dailyRewardPopUp or hourlyDailyRewardPopUp))
            FindPopup(storePopUp)?.OnOpenClicked();
    }

    private Popup? FindPopup(string id) => popups.Find(popup => popup.id == id);
}
