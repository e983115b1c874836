namespace Zarvo.Findgrid;

/// <summary>The list of achievements and streaks, which opens at the first that can be claimed.</summary>
public sealed partial class AchievementPopUp : Popup
{
    public Template achievementItemPrefab = null!;

    /// <summary>Holds the rows. Its parent scrolls.</summary>
    public Node achievementContentPanel = null!;

    private bool initializated;

    public override void SetupPopUp()
    {
        if (AchievementManager.IfExists is not { } manager)
            return;

        var claimable = initializated
            ? achievementContentPanel.FindAll<AchievementPopUpItem>().Select(row => row.UpdateAchievementInformation()).ToList()
            : manager.GetListOfAchievements(sorted: true).ConvertAll(AddRow);
        initializated = true;
        Node.RebuildLayout();
        ScrollTo(achievementContentPanel.Children.ElementAtOrDefault(claimable.IndexOf(true)));
    }

    public void OnCloseButtonClick()
    {
        Report.Event("AchievementPopUp", "Close", Report.SessionCount);
        OnCloseClicked();
    }

    private bool AddRow(AchievementManager.AchievementProgress record) =>
        achievementItemPrefab.Create(achievementContentPanel).Require<AchievementPopUpItem>().SetUp(record);

    private void ScrollTo(Node? row)
    {
        var list = achievementContentPanel.Parent!.Require<ScrollView>();
        if (row is null)
        {
            list.Progress = 1;
            return;
        }

        // Scrolling by the row's share of the list would push one of the first few rows out at the top.
        int rows = achievementContentPanel.Children.Count;
        float aboveRow = achievementContentPanel.Rect.Max.Y - (row.LocalPosition + row.Rect.Max).Y;
        list.Progress = 1 - Math.Min((row.Index + 1f) / rows, aboveRow / list.Travel);
    }
}
