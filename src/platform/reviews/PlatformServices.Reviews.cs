/*
 * Creates the local review service on first use unless one was set.
 */
namespace Zarvo.Platform;

public sealed partial class PlatformServices
{
    public IReviews Reviews { get => field ??= new LocalReviews(this); set; }
}
