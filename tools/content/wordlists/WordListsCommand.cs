using System.CommandLine;

namespace Findgrid.Content;

/// <summary>The <c>wordlists</c> command, run by hand: its sources are large, and the build does not fetch them.</summary>
public static class WordListsCommand
{
    public static Command Create()
    {
        var command = new Command("wordlists", "Writes the bonus word list of every language.");
        command.SetAction(_ => Run(Repository.Find()));
        return command;
    }

    private static void Run(Repository repository)
    {
        var bonusWords = new BonusWords(repository);
        foreach (string language in Languages.Codes)
        {
            string[] words = [.. bonusWords.Choose(language)];

            // The game splits at ';' alone, so not even the last word may be followed by a line break.
            repository.WriteData($"DictionariesPot/Dictionary_Pot_{language}_0.txt", string.Join(';', words));
            Console.WriteLine($"{language}: {words.Length} words");
        }
    }
}
