namespace Zarvo.Findgrid;

/// <summary>Keeps the label on its node in the current language. The node's name is the key of the text.</summary>
public sealed class LocalizationManager : Component
{
    private Label? text;

    public void changeText() => Guard("LocalizationManager3", ShowText);

    // The subscription outlasts disabling, so that a hidden label is up to date when it shows again.
    protected override void OnEnable()
    {
        GameManager.OnLanguageChanged -= changeText;
        GameManager.OnLanguageChanged += changeText;
    }

    protected override void OnStart()
    {
        if (!GameManager.Exists)
            return;

        if (Game.GameLocalization == null)
            Report.Error("LocalizationManager", "LocalizationNull");
        Guard("LocalizationManager2", ShowText);
    }

    protected override void OnDestroy() => GameManager.OnLanguageChanged -= changeText;

    private void ShowText()
    {
        text ??= Node.Get<Label>();
        text?.Text = Texts.Get(Node.Name);
    }
}
