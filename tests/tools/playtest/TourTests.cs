/*
 * Walks the tour in every language and several window shapes, and fails on any problem it reports
 * or any registered screen, popup or modal that it left out.
 */
namespace Findgrid.Tests.Playtesting;

public sealed class TourTests
{
    /// <summary>
    /// Every language gets 9:16; German alone is also tried at 3:4, 3:7 and 16:9.
    /// </summary>
    public static TheoryData<string, int, int> Windows =>
    [
        .. Languages.All.Select(language => (language, 180, 320)),
        ("de", 240, 320),
        ("de", 180, 420),
        ("de", 480, 270),
    ];

    // The layout depends on a window's shape alone, so small windows keep the drawing short.
    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryScreenAndPopupIsPicturedAndCanBeRead(string language, int width, int height)
    {
        var tour = new Tour(new PlaytestOptions { Language = language, Size = (width, height) }, folder: null);
        var problems = tour.Walk();
        Assert.True(problems.Count == 0, string.Join('\n', problems));

        using var game = Playtest.Start();
        var manager = game.Find<UIScreenController>();
        // The ids come from a running game, so a newly registered screen fails the test until the
        // tour visits it.
        string[] ids =
        [
            .. manager.uiScreens.Select(screen => screen.id),
            .. manager.popups.Select(popup => popup.id),
            .. manager.modals.Select(modal => modal.id),
        ];
        Assert.Empty(ids.Except(tour.Pictures));
        // Except compares sets and would hide an id pictured twice.
        Assert.Distinct(tour.Pictures);
    }
}
