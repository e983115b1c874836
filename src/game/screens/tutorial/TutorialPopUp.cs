namespace Zarvo.Findgrid;

// TODO surface
/// <summary>The content of the popup "tutorial".</summary>
public sealed partial class TutorialPopUp : Component
{
    public Action? OnMainTutorialCompleted;

    public void setUpHourlyTutorial(int heightIncrementParam, Node hourlyButton) { }
}
