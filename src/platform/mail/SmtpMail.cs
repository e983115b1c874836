/*
 * Sends a mail in the background and reports the result through the caller's stage. Send builds
 * the message, and Keep writes it to the outbox before Deliver talks to the server; Deliver
 * removes the copy once the server has accepted the mail. With no host set, or when a step before
 * that fails, the copy stays in the outbox.
 */
using System.Net.Security;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Zarvo.Platform;

/// <summary>Mail through an SMTP server over TLS. A message stays in the outbox until the server has taken it.</summary>
public sealed class SmtpMail(Secrets secrets, string outbox, TimeProvider time) : IMail
{
    /// <summary>
    /// One allowance for connecting, login, sending and goodbye together, not for each.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public int Port { get; set; } = 587;

    /// <summary>Stands in for the system's check of the server's certificate.</summary>
    public RemoteCertificateValidationCallback? CertificateCheck { get; set; }

    public void Send(string recipient, string subject, string body, Action<string?> onDone)
    {
        // Read on the calling thread, because the answer is posted to it from the task's thread.
        var stage = Stage.Current;
        var message = new MimeMessage { Subject = subject, Date = time.GetUtcNow(), Body = new TextPart { Text = body } };
        if (MailboxAddress.TryParse(secrets.MailAccount, out var sender))
            message.From.Add(sender);
        if (MailboxAddress.TryParse(recipient, out var receiver))
            message.To.Add(receiver);

        // Kept before it is sent, so that quitting in the middle loses nothing.
        var copy = Keep(message);
        if (secrets.MailHost == "")
        {
            stage.Post(() => onDone("No mail server is set."));
            return;
        }

        var deadline = new CancellationTokenSource(Patience, time);
        _ = Task.Run(async () =>
        {
            using (deadline)
            {
                var failure = await Deliver(message, copy, deadline.Token);
                stage.Post(() => onDone(failure));
            }
        });
    }

    /// <summary>
    /// Returns null when the outbox cannot be written; the mail is then still sent, with no copy to
    /// delete. The random part of the name keeps two mails of the same second apart.
    /// </summary>
    private string? Keep(MimeMessage message)
    {
        try
        {
            var name = FormattableString.Invariant($"{message.Date:yyyyMMdd-HHmmss}-{Guid.NewGuid():N}.eml");
            var copy = Path.Combine(Directory.CreateDirectory(outbox).FullName, name);
            message.WriteTo(copy);
            return copy;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A mail could not be kept in the outbox: {failure.Message}");
            return null;
        }
    }

    private async Task<string?> Deliver(MimeMessage message, string? copy, CancellationToken deadline)
    {
        try
        {
            using var client = new SmtpClient { ServerCertificateValidationCallback = CertificateCheck };
            // Fails when the server offers no STARTTLS, so the login that follows is not sent
            // unencrypted.
            await client.ConnectAsync(secrets.MailHost, Port, SecureSocketOptions.StartTls, deadline);
            await client.AuthenticateAsync(secrets.MailAccount, secrets.MailPassword, deadline);
            await client.SendAsync(message, deadline);
            if (copy != null)
                File.Delete(copy);

            await client.DisconnectAsync(quit: true, deadline);
            return null;
        }
        catch (AuthenticationException)
        {
            // The server's own words may quote the login that it refused.
            return "The mail server refused the login.";
        }
        catch (Exception failure)
        {
            // The token is asked, not the exception's type, because a cut-off may surface as
            // different exceptions.
            return deadline.IsCancellationRequested ? "The mail server did not answer in time." : failure.Message;
        }
    }
}
