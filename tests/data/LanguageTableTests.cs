/*
 * Checks the shipped texts, alphabets, fonts and word lists in each language. The tests read the
 * tables through Shipped, gather whatever breaks a rule and assert that nothing was gathered, so a
 * failure shows the offending entries. English is the pattern for keys and placeholders, while
 * spacing rules come from Typography. The last test instead pins hand-picked samples, one row to a
 * language.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Findgrid.Tests.Data;

public sealed class LanguageTableTests
{
    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void TheTextsHaveTheKeysAndPlaceholdersOfTheEnglishOnes(string language)
    {
        // Sorting lets a translation move its placeholders: "%s of %d" and "%d: %s" both give
        // "%d%s". One that is dropped, added or repeated still changes the result.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"%[sd]\d?|\{\d+\}").Select(match => match.Value).Order());
        static IEnumerable<string> Outline(Dictionary<string, string> texts) =>
            texts.Select(text => $"{text.Key} {Placeholders(text.Value)}").Order();

        Assert.Equal(Outline(Shipped.Texts("en")), Outline(Shipped.Texts(language)));
        Assert.DoesNotContain(Shipped.Texts(language), text => string.IsNullOrWhiteSpace(text.Value));
    }

    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void TheTextsKeepTheirLanguagesSpacesAndApostrophes(string language) =>
        Assert.Empty(Shipped.Texts(language).Values.SelectMany(text => Typography.Flaws(language, text)));

    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void TheAlphabetSpellsEveryWordAndOffersOnlyFairLettersToMissions(string language)
    {
        string alphabet = Shipped.Texts(language)["alphabet"];
        string[] boardWords = [.. Shipped.BoardWords(language).Values];

        // The words are flattened to letters, so what remains is each letter that some word uses
        // and the alphabet lacks.
        Assert.Empty(boardWords.Concat(Shipped.BonusWords(language)).SelectMany(word => word).Except(alphabet));
        // The order of the alphabet matters: with 26 letters, 26 * 2 / 3 gives 17, and each of the
        // first 17 must begin at least three board words. Rarer initials belong in the last third.
        Assert.DoesNotContain(alphabet[..(alphabet.Length * 2 / 3)], letter => boardWords.Count(word => word[0] == letter) < 3);
    }

    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void EveryFontDrawsEveryCharacter(string language)
    {
        // Line breaks are not drawn, so they need no glyph. Runes keep a character made of two
        // UTF-16 units whole.
        var characters = string.Concat(Shipped.Texts(language).Values).Replace("\n", "").EnumerateRunes().ToHashSet();
        string[] files = Directory.GetFiles(Shipped.PathOf("Fonts"), "*.ttf");

        // Without this, a folder with no fonts would pass, as the loop would have nothing to
        // check.
        Assert.NotEmpty(files);
        foreach (string file in files)
        {
            using var typeface = SKTypeface.FromFile(file);
            using var font = new SKFont(typeface);
            Assert.DoesNotContain(characters, character => !font.ContainsGlyph(character.Value));
        }
    }

    [Theory]
    [InlineData("en", "THE AND RUN RAN CATS HOUSES PLAYING", "PARIS DAVID ETC MPH XIV SHIT")]
    [InlineData("de", "UND HAUS HÄUSER GING STRASSE OMA ZOO", "BERLIN ANNA USW GMBH ARSCH")]
    [InlineData("es", "QUE MÁS AÑO NIÑAS COMÍ GATOS TOMAR", "MADRID ETC SRA MIERDA COGER")]
    [InlineData("fr", "LES ÉTÉ EAUX SOEUR MANGEAIT METTRE", "LYON ETC JANV MERDE")]
    [InlineData("it", "CHE PIÙ GATTI CITTÀ ANDIAMO TIRARE", "MILANO ECC CAZZO")]
    [InlineData("nl", "HET EEN HUIZEN LIEP KATJE GAT", "UTRECHT HBO KUT")]
    [InlineData("pl", "NIE SIĘ KOTY DOMU ŻÓŁW JABŁKAMI", "GDAŃSK ITD KURWA")]
    [InlineData("pt", "NÃO MÃE GATOS FALOU AÇÃO COMER AULA GRUPO SORTE DOMINGO", "LISBOA ETC MERDA")]
    [InlineData("se", "OCH HÄR HUSET KATTER GICK SÅS", "MALMÖ USB FITTA")]
    public void BonusWordsAreEverydayWordsWithoutNamesAbbreviationsOrAbuse(string language, string present, string absent)
    {
        string[] words = Shipped.BonusWords(language);

        Assert.True(words.Length >= 25_000);
        Assert.DoesNotContain(words, word => word.Length is < 3 or > 8);
        // Whole words are compared, so a listed form such as CATS must itself be present; CAT
        // would not do.
        Assert.Empty(present.Split(' ').Except(words));
        Assert.Empty(absent.Split(' ').Intersect(words));
    }
}
