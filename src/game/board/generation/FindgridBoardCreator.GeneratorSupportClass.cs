using System.Numerics;

namespace Zarvo.Findgrid;

public static partial class FindgridBoardCreator
{
    /// <summary>The pool of word sets from which one generation draws.</summary>
    public sealed class GeneratorSupportClass
    {
        private const int MaxSets = 5001;
        private const int CombinationsWorthTrimming = 2500;
        private const int CombinationsAfterTrimming = 1500;

        public List<List<string>> finalSolutionForCombinations = [];
        public List<List<string>> partialSolutionForCombinations = [];
        public List<int> listOfUsedStartingIndexes = [];

        /// <summary>Fills the pool anew; false when there are too few words for even one set.</summary>
        public bool Init(Level level, bool onlyAvailableWords, List<string>? wordsToUse)
        {
            finalSolutionForCombinations.Clear();
            partialSolutionForCombinations.Clear();
            listOfUsedStartingIndexes.Clear();
            findWordsForBoard(level, onlyAvailableWords, wordsToUse);
            return finalSolutionForCombinations.Count > 0;
        }

        public void findWordsForBoard(Level level, bool onlyAvailableWords, List<string>? wordsToUse)
        {
            int longerSide = Math.Max(level.width, level.height);
            var candidates = wordsToUse ?? Game.GameVocabulary.getListOfWordsForMaxLength(longerSide, onlyAvailableWords);
            if (candidates.Count < level.numberOfWords)
                return;
            getCombinationsForWordList(Shuffled(candidates), level.numberOfWords, 0, new string[level.numberOfWords]);
            finalSolutionForCombinations.AddRange(partialSolutionForCombinations);
        }

        /// <summary>Collects the ways to fill the last <paramref name="len"/> places of the result, up to the pool's limit.</summary>
        public void getCombinationsForWordList(string[] arr, int len, int startPosition, string[] result)
        {
            if (len == 0)
            {
                partialSolutionForCombinations.Add([.. result]);
                return;
            }

            for (int index = startPosition; index <= arr.Length - len && partialSolutionForCombinations.Count < MaxSets; index++)
            {
                result[^len] = arr[index];
                getCombinationsForWordList(arr, len - 1, index + 1, result);
            }
        }

        /// <summary>Takes a random set out of the pool; null when it is empty.</summary>
        public string[]? getWordsForBoard()
        {
            if (finalSolutionForCombinations.Count == 0)
                return null;
            int pick = Game.LevelRnd.Next(finalSolutionForCombinations.Count);
            string[] words = [.. finalSolutionForCombinations[pick]];
            finalSolutionForCombinations.RemoveAt(pick);
            return words;
        }

        /// <summary>A run of words from a start not used before, or the whole list when it is small enough to combine.</summary>
        public List<string> getSubsetOfDictionary(List<string> fullDictionary, int numOfWordsFromDictionary)
        {
            int count = fullDictionary.Count;
            if (calculateNumberOfCombinations(count, numOfWordsFromDictionary) == 0)
                return fullDictionary;

            // With every start used, no draw would ever end the search.
            if (listOfUsedStartingIndexes.Count >= count)
                listOfUsedStartingIndexes.Clear();
            int start = Game.LevelRnd.Next(count);
            while (listOfUsedStartingIndexes.Contains(start))
                start = Game.LevelRnd.Next(count);
            listOfUsedStartingIndexes.Add(start);
            return [.. Enumerable.Range(start, numOfWordsFromDictionary).Select(index => fullDictionary[index % count])];
        }

        /// <summary>The size to trim a dictionary to for its combinations to be manageable; 0 when they already are.</summary>
        public int calculateNumberOfCombinations(int numberOfElementsInDictionary, int numberOfMembersNeeded)
        {
            int size = numberOfElementsInDictionary;
            if (Combinations(size) < CombinationsWorthTrimming)
                return 0;
            while (Combinations(size) > CombinationsAfterTrimming)
                size--;
            return size;

            BigInteger Combinations(int n) => quickFactorial(n, n - numberOfMembersNeeded) / factorial(numberOfMembersNeeded);
        }

        public BigInteger factorial(int number) => quickFactorial(number, 0);

        /// <summary>The product of the whole numbers above <paramref name="finalNumber"/>, up to the start.</summary>
        public BigInteger quickFactorial(int startNumber, int finalNumber)
        {
            BigInteger product = 1;
            for (int factor = startNumber; factor > finalNumber; factor--)
                product *= factor;
            return product;
        }
    }
}
