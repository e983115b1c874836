// TODO surface
namespace Zarvo.Findgrid;

public sealed partial class CrossPromotionController
{
    public static CrossPromotionController LoadCrossPromotion() => new();
    public void OnOpenButtonClicked() { }
    public void CheckForCrossPromotion() { }
}
