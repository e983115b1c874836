/*
 * Creates the local social service on first use unless one was set.
 */
namespace Zarvo.Platform;

public sealed partial class PlatformServices
{
    public ISocialService Social { get => field ??= new LocalSocial(Stage.Current, Analytics); set; }
}
