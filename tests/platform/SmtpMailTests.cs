using System.Net;
using System.Net.Sockets;
using MimeKit;

namespace Findgrid.Tests.Platform;

public class SmtpMailTests
{
    [Fact]
    public void AMailArrivesOverTlsAndLeavesTheOutbox()
    {
        using var server = new LocalMailServer();
        using var bench = BenchFor(server.Port);

        Assert.Null(Send(bench));

        var mail = Assert.Single(server.Received);
        Assert.Equal(("game@example.com", "help@example.com"), ($"{mail.From}", $"{mail.To}"));
        Assert.Equal(("Hello", "Zażółć"), (mail.Subject, mail.TextBody?.Trim()));
        Assert.Empty(Outbox(bench));
    }

    [Theory]
    [InlineData(true, false, LocalMailServer.Password, "certificate")]
    [InlineData(false, true, LocalMailServer.Password, "STARTTLS")]
    [InlineData(true, true, "wrong sesame", "refused the login")]
    public void AMailThatCannotGoSafelyIsKeptWithoutThePassword(bool offersTls, bool trusted, string password, string reason)
    {
        using var server = new LocalMailServer(offersTls);
        using var bench = BenchFor(server.Port, trusted, password);

        var failure = Send(bench);

        Assert.Contains(reason, failure);
        Assert.Empty(server.Received);
        var kept = Assert.Single(Outbox(bench));
        Assert.Equal("Hello", MimeMessage.Load(kept).Subject);
        Assert.DoesNotContain("sesame", failure + File.ReadAllText(kept) + string.Concat(bench.Log));
    }

    [Fact]
    public void ASilentServerIsGivenUpOnAfterFiveSeconds()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var bench = BenchFor(((IPEndPoint)silent.LocalEndpoint).Port);

        var failure = Send(bench, meanwhile: () =>
        {
            silent.AcceptSocket();
            bench.Step(5);
        });

        Assert.Contains("in time", failure);
        Assert.Single(Outbox(bench));
    }

    private static ServiceBench BenchFor(int port, bool trusted = true, string password = LocalMailServer.Password)
    {
        var secrets = new Secrets { MailHost = "127.0.0.1", MailAccount = "game@example.com", MailPassword = password };
        var bench = new ServiceBench(new BuildValues { Secrets = secrets });
        var mail = (SmtpMail)bench.Services.Mail;
        mail.Port = port;
        mail.CertificateCheck = trusted ? (_, _, _, _) => true : null;
        return bench;
    }

    private static string? Send(ServiceBench bench, Action? meanwhile = null)
    {
        var answers = new List<string?>();
        bench.Services.Mail.Send("help@example.com", "Hello", "Zażółć", answers.Add);
        meanwhile?.Invoke();
        bench.StepUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    private static string[] Outbox(ServiceBench bench) => Directory.GetFiles(bench.PathOf("Services/outbox"), "*.eml");
}
