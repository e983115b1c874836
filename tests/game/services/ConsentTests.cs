/*
 * Checks the privacy question on a new player's first start: when it is asked, what its texts and
 * links say, and how a server's answer can make it unnecessary. Tests use Playtest.Boot, which
 * returns before the first screen, so that the question can be inspected while it is open. The
 * server test runs a real loopback listener and wraps the game's web in AnsweredWeb, so that it
 * knows when the answer has arrived. Its result is read from whether the question shows and from
 * the stored GDPR_CONSENT value.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Findgrid.Tests.Data;

namespace Findgrid.Tests.GameServices;

public class ConsentTests
{
    /// <summary>
    /// Asks means the question is shown. Settles means the game goes on and stores consent as 1.
    /// GoesOnUnsettled means it goes on but leaves the stored 0, so nothing has been decided.
    /// </summary>
    public enum Outcome
    {
        Asks,
        Settles,
        GoesOnUnsettled,
    }

    [Fact]
    public void ANewPlayerIsAskedOnceAndNothingLoadsMeanwhile()
    {
        using var game = Playtest.Boot(Saves.None.With("language", "de", Preferences.FileName));
        game.Wait(3);
        // Back must not dismiss the question: its text is still there afterwards, and no
        // GameManager has been created.
        game.Back();
        Assert.Contains("Willkommen", game.VisibleTexts);
        Assert.False(GameManager.Exists);

        game.WaitForFirstScreen().KillAndRelaunch();

        // The list is read after a relaunch, so a second question would add another pair of events
        // and fail the comparison.
        Assert.Equal(["GDPR:PopUp:Presented", "GDPR:PopUp:Accepted"], game.Events.Where(name => name.StartsWith("GDPR")));
    }

    [Fact]
    public void TheLinksOpenTheShippedPagesUnlessAnAddressIsSet()
    {
        using var game = Playtest.Boot(options: new() { Build = new() { TermsAddress = "https://example.com/terms" } });
        // Addresses are collected in the order of the clicks: the privacy page first, as a local
        // file, then the terms at the address set in the build.
        List<string> opened = [];
        ((SystemWeb)game.Services.Web).Opened += opened.Add;

        game.Click("privacy");
        game.Click("terms");

        Assert.Contains("<h1>Privacy</h1>", File.ReadAllText(new Uri(opened[0]).LocalPath));
        Assert.Equal("https://example.com/terms", opened[1]);
        Assert.True(game.IsAskingForConsent);
    }

    /// <summary>
    /// The thanks take a line of their own, as the heading was written, rather than wherever the width happens to break it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void TheThanksKeepTheirTwoLinesInEveryLanguage(string language)
    {
        using var game = AskedIn(language);
        var title = game.Find<DataAndPrivacyCheckUp>().privacyPopUpTitle;

        Assert.Equal(2, title.Text.Split('\n').Length);
        // The height is checked as well as the line break, because a line too long for the width
        // would wrap and make three lines while the text still held one break.
        Assert.Equal(2, (int)MathF.Round(title.TextRect.Height / title.LineHeight));
        Assert.False(title.Overflows);
    }

    /// <summary>A link names the terms or the policy as the text before it does, allowing for a word's ending.</summary>
    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void TheLinksNameWhatTheTextAsksToReadInTheLanguagesOwnTypography(string language)
    {
        using var game = AskedIn(language);
        var consent = game.Find<DataAndPrivacyCheckUp>();

        Assert.All([consent.privacyPopUpPrivacy.Text, consent.privacyPopUpTerms.Text], link =>
            Assert.Matches(new Regex(Phrase(link), RegexOptions.IgnoreCase), consent.privacyPopUpBodyInfo.Text));
        Assert.Empty(game.VisibleTexts.SelectMany(text => Typography.Flaws(language, text)));

        // Words of more than four letters lose their last two and may end in any way, while
        // shorter ones must match in full. "Privacy Policy" becomes Priva\w*\s+Poli\w*, which also
        // finds other endings of both words.
        static string Phrase(string link) => string.Join(@"\s+", link.Split(' ')
            .Select(word => word.Length > 4 ? Regex.Escape(word[..^2]) + @"\w*" : Regex.Escape(word)));
    }

    /// <summary>
    /// Only a readable false given as a boolean settles the matter; a quoted "false", an array or a
    /// page that is not JSON leads to the question. A failed request or none at all lets the game
    /// go on. Bodies must stay ASCII, as Content-Length is taken from the number of characters.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"is_request_in_eea_or_unknown": false}""", Outcome.Settles)]
    [InlineData("200 OK", """{"is_request_in_eea_or_unknown": true}""", Outcome.Asks)]
    [InlineData("200 OK", """{"is_request_in_eea_or_unknown": "false"}""", Outcome.Asks)]
    [InlineData("200 OK", "[false]", Outcome.Asks)]
    [InlineData("200 OK", "<html>", Outcome.Asks)]
    [InlineData("500 Broken", """{"is_request_in_eea_or_unknown": false}""", Outcome.GoesOnUnsettled)]
    [InlineData(null, "", Outcome.GoesOnUnsettled)]
    public void TheServerDecidesWhetherToAsk(string? status, string body, Outcome outcome)
    {
        // Port 0 lets the system pick a free port. The listener has to be started before
        // LocalEndpoint is read, or the address would not hold the port chosen.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var build = new BuildValues { ConsentAddress = $"http://{server.LocalEndpoint}/getconfig/pubvendors" };
        using var game = Playtest.Boot(Saves.None.With("GDPR_CONSENT", 0, Preferences.FileName), new() { Build = build });
        // The wrapper goes in between Boot and the first Step, so that it is in place when the
        // game sends its request; otherwise the answer would not be counted.
        var web = new AnsweredWeb(game.Services.Web);
        game.Services.Web = web;
        game.Step();

        // Blocks until the game connects, so the step above must already have sent the request.
        using var client = server.AcceptSocket();
        var request = new byte[1024];
        Assert.StartsWith("GET /getconfig/pubvendors ", Encoding.ASCII.GetString(request, 0, client.Receive(request)));

        // Without a status the server stalls, and the game gives up by itself after five seconds of its clock. That clock stands
        // still until the answer is in, however long a busy machine takes to bring it.
        if (status is not null)
            client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        else
            game.Skip(TimeSpan.FromSeconds(5));
        // First waits for the answer to come in from outside, then lets the game run until it has
        // acted on it. Checking at once could read the state from before the answer.
        game.WaitForOutside(() => web.Answers > 0);
        game.WaitUntil(() => game.IsAskingForConsent || game.Stage.Scene!.Name != Scenes.FirstName, "the first scene to ask or to end");

        Assert.Equal(outcome == Outcome.Asks, game.IsAskingForConsent);
        Assert.Equal(outcome == Outcome.Settles ? 1 : 0, game.Stage.Preferences.GetInt("GDPR_CONSENT"));
    }

    /// <summary>A new player's first start, on a system in that language, up to the question.</summary>
    private static Playtest AskedIn(string language)
    {
        // The game is returned while the question is still open, and the caller has to dispose of
        // it.
        var game = Playtest.Boot(options: new() { Language = language });
        game.WaitUntil(() => game.IsAskingForConsent);
        return game;
    }

    /// <summary>The game's web, counting the answers that have reached the game.</summary>
    private sealed class AnsweredWeb(IWeb web) : IWeb
    {
        public int Answers { get; private set; }

        public bool Open(string address) => web.Open(address);

        /// <summary>
        /// Failures count as answers too; without that, the cases with status 500 or no status
        /// would wait for an answer that is never counted.
        /// </summary>
        public void Get(string address, Action<string> onBody, Action<string> onFailure) => web.Get(address,
            body =>
            {
                Answers++;
                onBody(body);
            },
            reason =>
            {
                Answers++;
                onFailure(reason);
            });
    }
}
