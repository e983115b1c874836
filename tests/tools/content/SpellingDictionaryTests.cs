using Findgrid.Content;

namespace Findgrid.Tests.Tools;

public sealed class SpellingDictionaryTests
{
    private const string Affixes = """
        FLAG long
        NEEDAFFIX ()
        FORBIDDENWORD {}
        SFX pl Y 2
        SFX pl y ies [^aeiou]y
        SFX pl 0 s [^y]
        SFX er Y 1
        SFX er 0 er/pl .
        """;

    [Theory]
    [InlineData("city/pl", "city cities")]
    [InlineData("walk/pler po:verb", "walk walks walker walkers")]
    [InlineData("scissor/pl()", "scissors")]
    [InlineData("elephant/pl", "elephant")]
    [InlineData("teh/pl{}", "")]
    public void AnEntryUnfoldsIntoItsShortForms(string entry, string forms) =>
        Assert.Equal(forms, string.Join(' ', new SpellingDictionary(Affixes.Split('\n')).Unfold(entry, mostLetters: 8).Forms));
}
