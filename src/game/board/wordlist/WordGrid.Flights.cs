namespace Zarvo.Findgrid;

public sealed partial class WordGrid
{
    private const float FlightStagger = 0.05f;
    private const float FlightTime = 0.3f;

    private readonly List<Tween> flights = [];

    public bool HasLettersInFlight => flights.Exists(flight => flight.IsAlive);

    /// <summary>Flies the copies of a word's tiles into its cells, and calls back once when the last has landed.</summary>
    public void FoundWord(
        string word, List<LetterTile> letterTiles, List<LetterTile> letterTilesForAnimation, bool finalWord, Action? onTweenFinished)
    {
        if (!allWordLetterTiles.TryGetValue(word, out var cells))
        {
            letterTiles.ForEach(tile => tile.Node.Active = false);
            onTweenFinished?.Invoke();
            return;
        }

        SoundManager.Instance.OnBoardWordFound();
        foreach (var (place, cell) in cells.Index())
        {
            // Marked now, so that a hint never picks a letter that is already on its way.
            cell.Displayed = true;
            CollectCoin(cell);

            var flight = TransitionAnimateOver(letterTiles[place], letterTilesForAnimation[place], cell, place * FlightStagger);
            if (finalWord)
                flight.Wait(WordLetterTile.FireworksTime);
            if (place == cells.Count - 1)
                flight.OnDone(onTweenFinished);
            flights.Add(flight);
        }
    }

    public void DisplayFoundLetter(WordLetterTile wordLetterTile, bool animate) => wordLetterTile.FoundLetter(animate);

    private Sequence TransitionAnimateOver(LetterTile tile, LetterTile copy, WordLetterTile cell, float delay) => Sequence()
        .Wait(delay)
        .Then(tile.FoundAnimation())
        .Then(() =>
        {
            copy.Node.Active = true;
            copy.OnStartTransitionAnimation();
        })
        .Then(copy.Node.MoveTo(cell.Node, FlightTime))
        .With(copy.Node.ScaleTo(cell.Node.Width / copy.Node.Width, FlightTime))
        .Then(() =>
        {
            copy.OnEndTransitionAnimation();
            DisplayFoundLetter(cell, animate: true);
        });

    /// <summary>The cells are about to hold other letters, so nothing may land in them any more.</summary>
    private void AbortFlights()
    {
        if (HasLettersInFlight)
            Game.AnimatingWord = false;
        flights.ForEach(flight => flight.Kill());
        flights.Clear();
    }
}
