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
        using var web = new SystemWeb(link => launched = link);

        Assert.Equal(expectedEnd != null, web.Open(address));
        Assert.Equal(expectedEnd, launched?[^(expectedEnd?.Length ?? 0)..]);
    }

    [Theory]
    [InlineData("200 OK", "hello")]
    [InlineData("503 Busy", "failed")]
    public void AGetAnswersWithTheBodyOrAFailure(string status, string expected)
    {
        using var bench = new ServiceBench();
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        string? answer = null;

        bench.Services.Web.Get($"http://{server.LocalEndpoint}/", body => answer = body, _ => answer = "failed");
        using var client = server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send(System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 5\r\n\r\nhello"));

        bench.StepUntil(() => answer != null);
        Assert.Equal(expected, answer);
    }
}
