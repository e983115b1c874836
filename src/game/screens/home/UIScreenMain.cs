namespace Zarvo.Findgrid;

// TODO surface
public sealed partial class UIScreenMain : UIScreen
{
    public static Node Build() => Kit.Screen(new UIScreenMain(), UIScreenController.MainScreenId,
        Kit.Logo().At(new Vector2(0.5f, 0.7f)),
        MainAchievementButton.Build().At(new Vector2(0.5f, 0.2f)),
        Kit.Button(Role.Go, "txt_play", Play).Named("play").Sized(600, 188).At(new Vector2(0.5f, 0.33f)));

    private static void Play() =>
        UIScreenController.Instance.Show(UIScreenController.MapScreenId);
}
