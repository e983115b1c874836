/*
 * Takes pictures of the map at four levels, each in a game of its own that is disposed before the
 * next starts, and then with the hourly puzzle's tutorial still to come.
 */
namespace Findgrid.Playtesting;

public sealed partial class Tour
{
    [Leg]
    private void Map()
    {
        foreach (var (name, level) in new[] { ("map", 8), ("map-start", 1), ("map-later", 57), ("map-end", 401) })
        {
            using var game = Start(Saves.AtLevel(level));
            game.OpenMap();
            Shoot(game, name);
        }

        using var newcomer = Start(Saves.AtLevel(8).WithPlayer(nameof(Player.hourlyPuzzleTutorialCompleted), false));
        newcomer.OpenMap();
        Shoot(newcomer, "tutorial-hourly");
    }
}
