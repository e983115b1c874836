namespace Zarvo.Findgrid;

/// <summary>Asks the store to show its review dialog. The store never tells whether the player rated.</summary>
public sealed class AndroidAppReview : Component
{
    private IReviews _reviewManager = null!;

    public void StartReviewProcess()
    {
        _reviewManager = Services.Reviews;
        Run(RequestAndLaunchReviewObject());
    }

    private IEnumerable<Wait> RequestAndLaunchReviewObject()
    {
        var request = _reviewManager.Request();
        yield return Wait.For(request);
        var (ticket, error) = request.Result;
        if (error == ReviewError.NoError)
        {
            var launch = _reviewManager.Launch(ticket);
            yield return Wait.For(launch);
            error = launch.Result;
        }

        if (error != ReviewError.NoError)
            Log.Error($"Review API: {error}");
    }
}
