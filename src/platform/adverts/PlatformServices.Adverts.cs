/*
 * Builds the local advert service on first read, unless one was set.
 */
namespace Zarvo.Platform;

public sealed partial class PlatformServices
{
    public IAdvertService Adverts { get => field ??= new LocalAdverts(Stage.Current, Journal); set; }
}
