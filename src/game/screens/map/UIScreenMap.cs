namespace Zarvo.Findgrid;

// TODO surface
public sealed partial class UIScreenMap : UIScreen
{
    public static Node Build() => Kit.Screen(new UIScreenMap(), UIScreenController.MapScreenId,
        Kit.Logo().At(new Vector2(0.5f, 0.7f)),
        Kit.Button(Role.Go, "txt_play", Play).Sized(600, 188).At(new Vector2(0.5f, 0.33f)));

    private static void Play() =>
        GameManager.Instance.WaitThenHideMapScreen(0, false, GameManager.Instance.GameProgression.GetNextLevelIDInProgression(), false, null);
}
