/*
 * Checks that a theme's colours are complete, reach the nodes that use them, and are chosen
 * properly at start-up. Themes are added to the running controller or given to a new one, and the
 * colours are then read back from the nodes. Plum serves as a marker: where a theme sets it, it
 * shows that the theme arrived, and where a test paints it by hand, it shows that nothing painted
 * over it.
 */
using System.Text.Json;
using static Zarvo.Findgrid.ThemeManagerController;
using Theme = Zarvo.Findgrid.ThemeManagerThemeItemScriptable;

namespace Findgrid.Tests.Screens;

public sealed class ThemeTests : IDisposable
{
    private static readonly Color Plum = Color.Hex(0x880088);

    private readonly Playtest game = Playtest.Start(Saves.AtLevel(2));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheShippedThemeStatesEveryColourOnce()
    {
        using var themes = JsonDocument.Parse(Assets.Text("ConfigFiles/Themes")!);
        // The star in an entry's name is replaced by each member's name: "buttonNegative*Color"
        // with a member "Line1" would state buttonNegativeLine1Color. A colour stated twice
        // appears twice and fails the comparison.
        var stated =
            from entry in themes.RootElement.GetProperty("themes")[0].GetProperty("colors").EnumerateObject()
            from member in entry.Value.EnumerateObject()
            select entry.Name.Replace("*", member.Name);
        Assert.Equal(Theme.ColorNames.Order(), stated.Order());
    }

    [Fact]
    public void AChangeOfThemeReachesHiddenButtonsDialogsAndTheBackdrop()
    {
        // The popup is inactive during the change, so the test covers nodes that are out of sight
        // when a theme arrives.
        game.Stage.Scene!.Add(Kit.Popup(new Popup(), "sample", Kit.Dialog(Role.Special, "txt_play", null,
            Kit.Label(out var body, TextStyle.Body),
            Kit.Button(Role.Alert, "txt_play", null).Out(out ChunkyButton button)))).Active = false;
        ThemeManagerController.Instance.themes.Add(new Theme
        {
            themeID = "plum",
            buttonNegativeLine1Color = Plum,
            popUpPlumoraBodyTextColor = Plum,
            overallBackgroundColor = Plum,
        });

        // An unknown id must leave the present colours in place.
        ThemeManagerController.Instance.ChangeActiveThemeFromEditor("unknown");
        Assert.Equal(Palette.Of(Role.Alert).Lip, button.Slab.Lip.Color);

        ThemeManagerController.Instance.ChangeActiveThemeFromEditor("plum");
        Assert.Equal([Plum, Plum, Plum], [button.Slab.Lip.Color, body.Color, UIScreenController.Instance.GlobalBackground.Color]);
        // The plum theme gives no colour for the slab's base, which turns white instead of keeping
        // the earlier theme's colour.
        Assert.Equal(Color.White, button.Slab.Base.Color);
    }

    [Fact]
    public void AnApplierColoursOncePerThemeAndLeavesWhatItsTypeHasNoColourFor()
    {
        var applier = new ButtonThemeContoller
        {
            buttonType = ThemeItem.ButtonCloseBackRestart,
            buttonBackground = new Image(null, Plum),
            buttonLine2 = new Image(null, Plum),
        };
        game.Stage.Scene!.Add(applier);
        Assert.Equal(Current.buttonBackCloseRestartBackgroundColor, applier.buttonBackground.Color);
        // The button type has no colour for its second line, so the image keeps the one it was
        // made with.
        Assert.Equal(Plum, applier.buttonLine2.Color);

        // Painting by hand exposes a second application: if enabling the component again coloured
        // it for the same theme, Plum would be lost.
        applier.buttonBackground.Color = Plum;
        applier.Enabled = false;
        applier.Enabled = true;
        Assert.Equal(Plum, applier.buttonBackground.Color);
    }

    /// <summary>
    /// With "a b b" the first b wins, at index 1. An unknown id falls back to index 0, and an empty
    /// list leaves no active theme to find, hence -1.
    /// </summary>
    [Theory]
    [InlineData("b", "a b b", 1)]
    [InlineData("z", "a b", 0)]
    [InlineData("a", "", -1)]
    public void TheStartUpThemeIsTheFirstWithItsIdOrElseTheFirstOfAll(string startup, string ids, int chosen)
    {
        // The failure is allowed for in all rows, but the last check demands it for the empty list
        // alone.
        game.ExpectFailure("NoThemes");
        var manager = game.Stage.Scene!.Add(new ThemeManagerController
        {
            ThemeToActivateAtStartup = new Theme { themeID = startup },
            themes = [.. ids.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => new Theme { themeID = id })],
        });

        Assert.Equal(chosen, manager.themes.IndexOf(manager.ActiveTheme));
        Assert.Equal(chosen < 0, game.Events.Any(name => name.StartsWith("Error:ThemeManager:NoThemes:")));
    }
}
