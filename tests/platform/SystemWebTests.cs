using System.Net;
using System.Net.Sockets;

namespace Findgrid.Tests.Platform;

public class SystemWebTests
{
    [Theory]
    [InlineData("https://example.com/a b?x=%3D", "https://example.com/a%20b?x=%3D")]
    [InlineData("mailto:help@example.com?subject=a%20b", "mailto:help@example.com?subject=a%20b")]
    [InlineData("Pages/terms.html", "/content/Pages/terms.html")]
    [InlineData("Pages/run.sh", null)]
    [InlineData("../outside.html", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void OnlyWebMailAndShippedPagesAreOpened(string address, string? expectedEnd)
    {
        using var bench = new ServiceBench();
        foreach (var file in new[] { "content/Pages/terms.html", "content/Pages/run.sh", "outside.html" })
            bench.Write(file, "");
        string? launched = null;
        using var web = new SystemWeb(link => launched = link, TimeProvider.System);

        Assert.Equal(expectedEnd != null, web.Open(address));
        Assert.Equal(expectedEnd, launched?[^(expectedEnd?.Length ?? 0)..]);
    }

    [Theory]
    [InlineData("200 OK", "hello")]
    [InlineData("503 Busy", "failed: Response status code does not indicate success: 503 (Busy).")]
    [InlineData(null, "failed: The server did not answer in time.")]
    public void AGetAnswersWithTheBodyOrAFailure(string? status, string expected)
    {
        using var bench = new ServiceBench();
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        string? answer = null;

        bench.Services.Web.Get($"http://{server.LocalEndpoint}/", body => answer = body, reason => answer = $"failed: {reason}");
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        if (status == null)
            bench.Step(5);
        else
            client.Send(System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 5\r\n\r\nhello"));

        bench.StepUntil(() => answer != null);
        Assert.Equal(expected, answer);
    }
}
