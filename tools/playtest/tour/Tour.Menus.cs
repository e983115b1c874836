/*
 * Takes pictures of the home screen with its settings and support form, and of the questions the
 * game asks a player. Home opens the sections one after another, while Questions works through
 * popups over a level. Its local functions Open and Answer pair each popup or button with a
 * picture.
 */
namespace Findgrid.Playtesting;

public sealed partial class Tour
{
    [Leg]
    private void Home()
    {
        using var game = Start(Saves.AtLevel(8));
        game.Wait(1);
        Shoot(game, "main");
        game.Slide("language");
        Shoot(game, "main-language");
        // The same control is worked a second time after its picture, so that it does not stay
        // open in the next one.
        game.Slide("language");

        game.Slide("invite");
        Shoot(game, "main-invite");
        if (folder is not null)
            File.Copy(game.PathOf("Invitefriends.png"), Path.Combine(folder, "main-invite-picture.png"), overwrite: true);
        game.Wait(3);

        game.Slide("settings");
        game.Slide("notifications");
        Shoot(game, "main-settings");
        game.Slide("txt_settings_difficulty");
        Shoot(game, "main-difficulty");
        game.Slide("txt_settings_difficulty");

        game.Click("txt_settings_contact");
        game.WaitForPopup("support");
        Shoot(game, "support");
        // Has to be announced before "txt_send" is clicked, as that is the step that fails.
        game.ExpectFailure("SendEmail"); // The tour has no mail server.
        game.Click("message");
        game.Type("Hello!");
        game.Click("txt_send");
        game.Wait(0.5f);
        Shoot(game, "support-sent");
    }

    [Leg]
    private void Questions()
    {
        using var game = Start(Saves.AtLevel(8)).OpenLevel();
        Open("difficultyLevel");
        Answer("txt_difficulty_harder", "difficultyLevel-choice");
        game.Click("txt_difficulty_1");

        Open("rate");
        Answer("txt_rate_yes", "rate-stars");
        game.Click("txt_rate_later");
        game.WaitForPopup(null);
        // The popup is opened a second time to reach its other answer. This does not go through
        // Open, which would shoot "rate" again under the same name.
        game.OpenPopup("rate");
        Answer("txt_rate_no", "rate-feedback");
        game.Click("txt_feedback_no");

        foreach (string name in new[] { "game-retry", "game-retry-again" })
        {
            game.WaitForPopup(null);
            game.Click("restart");
            game.Wait(1);
            Shoot(game, name);
            game.Back();
        }

        // Waits until the popup before it has gone, and uses the id both to open the popup and to
        // name its picture.
        void Open(string id)
        {
            game.WaitForPopup(null);
            game.OpenPopup(id);
            Shoot(game, id);
        }

        void Answer(string button, string picture)
        {
            game.Slide(button);
            Shoot(game, picture);
        }
    }
}
