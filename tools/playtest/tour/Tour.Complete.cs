/*
 * Takes pictures of what follows a finished level: the completion screen early and later in the
 * game, the prizes at the end of a pack, and the change of chapter. The first three legs skip to
 * completion instead of playing, while the last calls the screen controller directly.
 */
namespace Findgrid.Playtesting;

public sealed partial class Tour
{
    [Leg]
    private void CompleteLevel()
    {
        using var game = Start(Saves.AtLevel(16)).OpenLevel();
        game.SkipToComplete(potWords: 6);
        game.Wait(2);
        Shoot(game, "complete");
    }

    [Leg]
    private void CompleteEarlyLevel()
    {
        using var game = Start(Saves.AtLevel(3)).OpenLevel();
        game.SkipToComplete(potWords: 2);
        game.Wait(1.2f);
        Shoot(game, "complete-early");
    }

    [Leg]
    private void CompletePack()
    {
        using var game = Start(Saves.AtLevel(30).WithPlayer(nameof(Player.caratsBalance), 104)).OpenLevel();
        var screen = game.Find<UIScreenCompleteOverlay>().Node;
        game.SkipToComplete(potWords: 4, potDoubled: true);
        game.Wait(2.6f);
        Shoot(game, "complete-pot");

        // The order matters, as each pass waits for that prize's halo to become active. The word
        // also names the picture: "pack" waits for "pack halo" and gives "complete-pack".
        foreach (string prize in (string[])["milestone", "pack"])
        {
            game.WaitUntil(() => screen.Find(prize + " halo")!.Active, $"the {prize} prize to open");
            game.Wait(0.45f);
            Shoot(game, "complete-" + prize);
            // Collects only where the button can be clicked, so a prize without one does not stop
            // the leg.
            if (game.CanClick("txt_collect"))
                game.Click("txt_collect");
        }
    }

    [Leg]
    private void ChapterAndToast()
    {
        using var game = Start(Saves.AtLevel(11));
        var manager = game.Find<GameManager>();
        var screens = game.Find<UIScreenController>();
        screens.ChangeOverallBackgroundWithAnimation(manager.GetPackInfo(1)!, manager.GetPackInfo(2)!);
        game.Wait(1.5f);
        Shoot(game, "complete-chapter");
        game.Wait(4.2f);
        Shoot(game, "complete-chapter-new");

        game.WaitForBoard();
        screens.ShowModal(UIScreenController.topModal, Texts.Get("txt_new_chapter_title"), 2, true, Modal.ModalStyle.Positive);
        game.Wait(0.5f);
        Shoot(game, "topModal");
    }
}
