// TODO surface
namespace Zarvo.Findgrid;

/// <summary>Asks the store to show its review dialog.</summary>
public sealed class AndroidAppReview : Component
{
    public void StartReviewProcess() { }
}
