namespace Zarvo.Platform;

/// <summary>A desktop has no review dialog, so a review is the game's store page in the browser.</summary>
public sealed class LocalReviews(PlatformServices services) : IReviews
{
    public bool RefusesRequests { get; set; }

    public Task<(string Ticket, ReviewError Error)> Request() => Later(() => RefusesRequests
        ? ("", ReviewError.RequestFailed)
        : (services.Build.StorePageAddress + Uri.EscapeDataString(services.Build.PackageId), ReviewError.NoError));

    public Task<ReviewError> Launch(string ticket) =>
        Later(() => services.Web.Open(ticket) ? ReviewError.NoError : ReviewError.LaunchFailed);

    private static Task<T> Later<T>(Func<T> answer)
    {
        var pending = new TaskCompletionSource<T>();
        Stage.Current.Post(() => pending.SetResult(answer()));
        return pending.Task;
    }
}
