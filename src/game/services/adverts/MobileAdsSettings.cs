// TODO surface
namespace Zarvo.Findgrid;

public sealed partial class MobileAdsSettings
{
    /// <summary>
    /// Top is the zero value, so a config that names no position gets it.
    /// </summary>
    public enum BannerPosition
    {
        Top,
        TopLeft,
        TopRight,
        Bottom,
        BottomLeft,
        BottomRight,
    }
}
