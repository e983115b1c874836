namespace Findgrid.Playtesting;

public sealed partial class Playtest
{
    private const float DrawerSeconds = 1.05f;

    /// <summary>Clicks the button of a slide-out menu and waits until that has opened or closed.</summary>
    public void Slide(string button)
    {
        Click(button);
        Wait(DrawerSeconds);
    }

    /// <summary>Picks a language in the open language menu.</summary>
    public void ClickFlag(string language) => Click(Visible<LanguageMenuLanguageButton>().Single(flag => flag.Language == language));

    /// <summary>From a level, starts the one that the tool describes.</summary>
    public void StartScreenshotLevel(ScreenshotsGameCreator tool)
    {
        Stage.Canvas.Add(new Node("screenshots")).Add(tool).OnCreateLevelWithValues();
        if (Find<GameManager>().CurrentPack()?.packID != GameManager.DEBUG_PACK_ID)
            throw new PlaytestException($"That level cannot be made: {Log.LastOrDefault()}");
        Wait(1);
        WaitForBoard();
    }
}
