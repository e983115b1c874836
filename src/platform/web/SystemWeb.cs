/*
 * Opens links outside the game and fetches texts over HTTP. Open accepts an outside link or a
 * shipped page, hands its absolute form to the launch delegate and then raises Opened. Get runs
 * the request on a pool thread and posts its one answer, body or failure, to the stage of the
 * caller.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Zarvo.Platform;

/// <summary>Links through the user's own browser or mail program, and requests with the certificate checked.</summary>
/// <remarks>A request waits on the run's clock, as mail does, so a busy machine cannot run it out of time early.</remarks>
public sealed class SystemWeb(Action<string> launch, TimeProvider time) : IWeb, IDisposable
{
    private const int MaxBodyBytes = 1024 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The client's own timeout is off because the deadline in Get runs on the given clock. A body
    /// above 1,048,576 bytes makes the request throw, which ends in onFailure.
    /// </summary>
    private readonly Lazy<HttpClient> http = new(() => new() { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBodyBytes });

    /// <summary>Raised with each address that was handed to the system.</summary>
    public event Action<string>? Opened;

    public static void LaunchThroughSystem(string address)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", address])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address]);
        // Disposing releases the handle to the process and does not close the program.
        Process.Start(opener)?.Dispose();
    }

    public bool Open(string address)
    {
        // "Pages/terms.html" is no absolute address, so it falls through to ShippedPage and
        // becomes a file address.
        if ((OutsideLink(address) ?? ShippedPage(address)) is not { } link)
        {
            Log.Warning($"Not a link that the game opens: {address}");
            return false;
        }

        try
        {
            launch(link.AbsoluteUri);
            Opened?.Invoke(link.AbsoluteUri);
            return true;
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"This system has nothing to open links with: {failure.Message}");
            return false;
        }
    }

    public void Get(string address, Action<string> onBody, Action<string> onFailure)
    {
        // Taken here, on the caller's thread, because the code below runs on another.
        var stage = Stage.Current;
        var client = http.Value;
        var deadline = new CancellationTokenSource(Patience, time);
        _ = Task.Run(async () =>
        {
            using (deadline)
            {
                try
                {
                    var body = await client.GetStringAsync(address, deadline.Token);
                    stage.Post(() => onBody(body));
                }
                catch (OperationCanceledException) when (deadline.IsCancellationRequested)
                {
                    // Reached when the deadline itself has passed; a cancellation from elsewhere
                    // goes to the general handler with its own message.
                    stage.Post(() => onFailure("The server did not answer in time."));
                }
                catch (Exception failure)
                {
                    stage.Post(() => onFailure(failure.Message));
                }
            }
        });
    }

    public void Dispose()
    {
        // Asking first avoids creating a client merely to dispose of it.
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    /// <summary>
    /// Uri lowers the scheme, so "HTTPS:" matches too.
    /// </summary>
    private static Uri? OutsideLink(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto" ? link : null;

    private static Uri? ShippedPage(string address) =>
        address.EndsWith(".html", StringComparison.Ordinal) && Assets.Locate(address) is { } page ? new Uri(page) : null;
}
