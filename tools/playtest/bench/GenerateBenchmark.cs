/*
 * Boots the game for its vocabulary and manager, then times the board creator alone, without
 * picking the words or drawing, and reports two percentiles and the number of boards that could
 * not be made.
 */
namespace Findgrid.Playtesting;

/// <summary>Generating a board of 10 shipped words on a 10 x 10 grid with all directions.</summary>
internal sealed class GenerateBenchmark : IBenchmark
{
    private const int Boards = 2000;
    private const int Size = 10;

    public string Name => "generate";

    public IEnumerable<Figure> Measure()
    {
        using var game = Playtest.Boot(Saves.AtLevel(1));
        game.WaitUntil(() => game.Stage.Scene?.Name == Scenes.MainName);
        var manager = GameManager.Instance;
        var dictionary = manager.GameVocabulary.getListOfWordsForMaxLength(Size, onlyAvailableWords: false);
        var level = new Level { width = Size, height = Size, numberOfWords = Size, revealedLetters = 30 };

        var timings = new Timings();
        int failed = 0;
        for (int seed = 0; seed < Boards; seed++)
        {
            // Seeded anew for each board, from 0 to 1999, so a board does not depend on how much
            // randomness the ones before it used.
            manager.LevelRnd = new SeededRandom(seed);
            var words = Utilities.RandomNElements(dictionary, level.numberOfWords);
            // A null board counts as failed, but its time is kept with the rest.
            timings.Time(() => failed += FindgridBoardCreator.Generate(level, words, onlyAvailableWords: true) is null ? 1 : 0);
        }

        return [timings.Percentile(Name, 50), timings.Percentile(Name, 99), new("generate_failed", failed, "boards")];
    }
}
