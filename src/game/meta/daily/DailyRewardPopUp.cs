namespace Zarvo.Findgrid;

// TODO surface
/// <summary>The daily reward calendar.</summary>
public sealed partial class DailyRewardPopUp : Component
{
    public void SetupDailyRewardPopUp() { }
}
