using Zarvo.Findgrid;

namespace Zarvo;

/// <summary>One level on the map: locked, current or done, with a chest on the last level of a pack.</summary>
public sealed partial class LevelButton : Component
{
    private const string Closed = "img_map_button_closed";
    private const string Current = "img_map_button_current";
    private const string Done = "img_map_button_done";
    private const string ChestClosed = "img_treasure_chest_closed";
    private const string ChestOpen = "img_treasure_chest_open";

    /// <summary>The level's position in the whole game, from 1.</summary>
    public int LevelNumber;

    /// <summary>The level is neither the player's nor done.</summary>
    public bool isDisabled;

    public bool Interactable { get => button.Interactable; set => button.Interactable = value; }

    public bool IsReward() => RewardPanel.Active;

    /// <param name="lastLevelDone">The player's pin stands on this level.</param>
    public void SetActive(bool lastLevelDone, int levelNumber, bool isReward, bool isPassed)
    {
        ButtonUnlockAuraParticles.Node.Active = ButtonUnlockFireworksParticles.Node.Active = pnlLock.Active = false;
        isDisabled = !lastLevelDone && !isPassed;
        Interactable = !isDisabled || Game.DEBUG;
        Show(ButtonBackground, isDisabled ? Closed : (lastLevelDone && isReward) || !isPassed ? Current : Done);

        RewardPanel.Active = isReward;
        if (isReward)
            Show(RewardIcon, !isPassed || lastLevelDone ? ChestClosed : ChestOpen);
        rewardSequence = isReward ? RattleChest() : null;

        LevelNumber = levelNumber;
        numberText.Text = levelNumber.ToString();
    }

    public void OnButtonClick() => OnStartNextLevel();

    public void OnStartNextLevel() => MapController.Instance.StartLevel(this, showAds: false);

    protected override void OnDisable()
    {
        rewardSequence?.Kill(complete: true);
        Node.KillTweens(complete: true);
    }

    private static void Show(Image image, string picture) => image.Sprite = Utilities.LoadImageFromResources(picture, "");
}
