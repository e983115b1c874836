namespace Zarvo.Findgrid;

/// <summary>Writes a cheering sentence into its label: another one each time that it is shown.</summary>
public sealed class TextMotivationalMessage : Component
{
    private const int numberOfMessages = 8;

    /// <summary>"Trust your eyes." speaks of the picture, which an hourly puzzle does not have.</summary>
    private const int AboutThePicture = 7;
    private const string Tag = nameof(TextMotivationalMessage);

    private int currentIndex;

    private Label text => Node.Require<Label>();

    public void ChangeSentence()
    {
        for (int previous = currentIndex; currentIndex == previous || !Suits(currentIndex);)
            currentIndex = Dice.Next(0, numberOfMessages);

        if (GameManager.IfExists is null)
            return;
        if (Game.GameLocalization is null)
            Report.Error(Tag, "LocalizationNull");
        Guard(Tag, Write);
    }

    public void changeText()
    {
        try
        {
            Write();
        }
        catch (Exception exception)
        {
            Report.Error(Tag, Node.Name);
            Report.Exception(Tag + "3", exception);
        }
    }

    protected override void OnCreate() => GameManager.OnLanguageChanged += changeText;

    protected override void OnEnable() => ChangeSentence();

    // The level may change under a sentence that stays on show.
    protected override void OnUpdate()
    {
        if (!Suits(currentIndex))
            ChangeSentence();
    }

    private static bool Suits(int message) => message != AboutThePicture || GameManager.IfExists?.IsCurrentLevelHourly() != true;

    protected override void OnDestroy() => GameManager.OnLanguageChanged -= changeText;

    private void Write() => text.Text = Texts.Get($"txt_motivational_message_{currentIndex}");
}
