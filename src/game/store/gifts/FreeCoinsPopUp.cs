// TODO surface
namespace Zarvo.Findgrid;

/// <summary>The one-time gift of coins for a new player who is running out.</summary>
public sealed partial class FreeCoinsPopUp : Component
{
    public void SetupFreeCoinsPopUp() { }
}
