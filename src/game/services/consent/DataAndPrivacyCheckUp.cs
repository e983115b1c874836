/*
 * Decides at the start whether the player must be asked about the privacy terms, then loads the
 * next scene. A nonzero stored consent goes straight on; otherwise CheckIsInEEA looks for the
 * player's region, and the reply settles the matter, brings up the pop-up or, after a failed
 * request, lets the game go on unsettled. Build has to fill the public fields before OnStart,
 * which already uses privacyPopUp.
 */
using System.Text.Json;

namespace Zarvo.Findgrid;

/// <summary>Settles the privacy terms in the first scene, before anything else loads.</summary>
public sealed partial class DataAndPrivacyCheckUp : Component
{
    public const string ConsentKey = "GDPR_CONSENT";

    private const string RegionKey = "is_request_in_eea_or_unknown";

    public Node privacyPopUp = null!;
    public Label welcomeTitle = null!;
    public Label privacyPopUpTitle = null!;
    public Label privacyPopUpBodyWeCare = null!;
    public Label privacyPopUpBodyInfo = null!;
    public Label privacyPopUpPrivacy = null!;
    public Label privacyPopUpTerms = null!;
    public Label privacyPopUpButtonText = null!;

    public void OnPrivacyOpenClicked() => OpenPage("Privacy", Services.Build.PrivacyAddress, "Pages/privacy.html");

    public void OnTermsOpenClicked() => OpenPage("Terms", Services.Build.TermsAddress, "Pages/terms.html");

    public void OnPrivacyAcceptedClicked()
    {
        ReportPopUp("Accepted");
        privacyPopUp.Require<Reveal>().Hide();
        SettleAndGoOn();
    }

    protected override void OnStart()
    {
        // Stays hidden until the region is known, so players who need no question do not see it
        // flash up.
        privacyPopUp.Active = false;
        Run(Stage.Preferences.GetInt(ConsentKey) != 0 ? loadScene() : CheckIsInEEA());
    }

    private static IEnumerable<Wait> loadScene() => PreStart.loadScene();

    private static void ReportPopUp(string what) => Report.Event("GDPR", "PopUp", what);

    private static void OpenPage(string name, string address, string shippedPage)
    {
        ReportPopUp(name);
        Services.Web.Open(address == "" ? shippedPage : address);
    }

    /// <summary>Only a plain "no" spares the player the question.</summary>
    private static bool SaysOutsideEEA(string answer)
    {
        // True only for a JSON object that holds the literal false under RegionKey. The string
        // "false", a missing key, an array or text that is not JSON gives false, and the player is
        // then asked.
        try
        {
            return JsonElement.Parse(answer) is { ValueKind: JsonValueKind.Object } reply
                && reply.TryGetProperty(RegionKey, out var inside) && inside.ValueKind == JsonValueKind.False;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private IEnumerable<Wait> CheckIsInEEA()
    {
        var request = new TaskCompletionSource<string?>();
        // Without an address, a ready-made reply says "inside", so the question is asked with no
        // request sent. A null result is kept for a failed request. SetResult throws on a second
        // call, so only one of the two callbacks may arrive.
        if (Services.Build.ConsentAddress == "")
            request.SetResult($$"""{"{{RegionKey}}": true}""");
        else
            Services.Web.Get(Services.Build.ConsentAddress, request.SetResult, onFailure: _ => request.SetResult(null));
        yield return Wait.For(request.Task);

        if (request.Task.Result is not { } answer)
        {
            // Nothing is stored, so the next start asks again.
            Run(loadScene());
        }
        else if (SaysOutsideEEA(answer))
        {
            SettleAndGoOn();
        }
        else
        {
            SetUpPopUp();
            privacyPopUp.Require<Reveal>().Show();
        }
    }

    private void SetUpPopUp()
    {
        ReportPopUp("Presented");
        var texts = ConsentTexts.In(Stage.Preferences.GetString(Languages.PreferenceKey, Utilities.getLocaleFromSystem()));
        welcomeTitle.Text = texts.Welcome;
        privacyPopUpTitle.Text = texts.Title;
        privacyPopUpBodyWeCare.Text = texts.WeCare;
        privacyPopUpBodyInfo.Text = texts.Info;
        privacyPopUpPrivacy.Text = texts.Privacy;
        privacyPopUpTerms.Text = texts.Terms;
        privacyPopUpButtonText.Text = texts.Accept;
    }

    private void SettleAndGoOn()
    {
        // Also reached without a tap, for players outside the region, so 1 means settled rather
        // than accepted.
        Stage.Preferences.SetInt(ConsentKey, 1);
        Run(loadScene());
    }
}
