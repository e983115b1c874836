/*
 * Creates the local purchase service on first use unless one was set.
 */
namespace Zarvo.Platform;

public sealed partial class PlatformServices
{
    public IPurchaseService Purchases { get => field ??= new LocalPurchases(Stage.Current); set; }
}
