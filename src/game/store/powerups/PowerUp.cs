/*
 * Gathers the balance, settings and actions that belong to one kind of hint, so that a caller such
 * as BoardPowerUpButton can show and use it without knowing which profile fields are involved.
 */
namespace Zarvo.Findgrid;

/// <summary>What the profile and the settings say about one of the three hints at this moment.</summary>
public readonly record struct PowerUp(int Owned, int ListPrice, int StartingAmount, int FirstLevel, Action<int> SetOwned, Action Use)
{
    /// <summary>
    /// The numbers are copied when this runs, while SetOwned writes to the live profile. After
    /// SetOwned(5), Owned keeps its old value until Of is called again.
    /// </summary>
    public static PowerUp Of(GameManager.PowerUpType type)
    {
        var (player, settings) = (Game.PlayerInfo, Game.GameSettings);
        return type switch
        {
            GameManager.PowerUpType.hint => new(
                player.currentHints, settings.hintPrice, settings.startingHints, settings.firstBoardHint,
                count => player.CurrentHints = count, Game.DisplayNextHint),
            GameManager.PowerUpType.hintBoard => new(
                player.currentHintsBoard, settings.hintBoardPrice, settings.startingHintsBoard, settings.firstBoardHintBoard,
                count => player.CurrentHintsBoard = count, Game.DisplayNextHintBoard),
            GameManager.PowerUpType.hintWord => new(
                player.currentHintsWord, settings.hintWordPrice, settings.startingHintsWord, settings.firstBoardHintWord,
                count => player.CurrentHintsWord = count, Game.DisplayNextHintWord),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
    }
}
