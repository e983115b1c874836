using System.Text.RegularExpressions;
using Findgrid.Content;
using Languages = Findgrid.Content.Languages;

namespace Findgrid.Tests.Data;

/// <summary>A word that a player traces by chance is shown in the word pot, so each must be one that a player accepts.</summary>
public sealed partial class BonusWordListTests
{
    private const int ShortestHalf = 6;
    private const int ShortestCutInfinitive = 5;

    private static readonly Repository Checkout = Repository.Find();

    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void NoBonusWordIsOnTheBlockList(string language)
    {
        var blocked = new Regex($"^({string.Join('|', Own("blocked.txt", language)).Replace("*", ".*")})$");
        HashSet<string> added = [.. Own("added.txt", language)];

        Assert.DoesNotContain(Shipped.BonusWords(language), word => blocked.IsMatch(word) && !added.Contains(word));
    }

    /// <summary>The kinds of word that the sources hold and a player would not accept, by examples that got through once.</summary>
    [Theory]
    [InlineData("fr", "slur", "BICOTS BAMBOULA MÉTÈQUE RITALS BOCHES NÉGRESSE TRAVELOS GOUDOU PÉTASSE NICHONS EMPAFFÉ " +
        "BEURETTE CATIN PORTOS")]
    [InlineData("es", "slur", "FURCIA PUTÓN GUARRA GUARRO PENDÓN GOLFAS TETONA TETUDA ACOJONA CARAJO POTORRO")]
    [InlineData("it", "slur", "VAFFA GIUDEO NAZI")]
    [InlineData("pt", "slur", "TESUDA TESUDO TESÃO QUENGA BROXA MARICAS")]
    [InlineData("pl", "slur", "OSRAŃ ŻYDY")]
    [InlineData("de", "slur", "LUDER DIRNEN SEXPUPPE")]
    [InlineData("nl", "slur", "KAFFER ROETMOP ZWARTJE SMOUS MIETJE JANET VETZAK DIKZAK SPAST PIEMEL ZEIKWIJF")]
    [InlineData("se", "slur", "SKÖKA SLAMPA HORBOCK GULING TJOCKIS")]
    [InlineData("pt", "fragment", "ARROGÁ LATEJÁ COMPRÁ FAZÊ COMPÔ MUDAMO")]
    [InlineData("it", "fragment", "ABBAIAR ABITAR")]
    [InlineData("fr", "fragment", "SITU INSU ESCIENT FUR")]
    [InlineData("es", "fragment", "VERSA EXTENSO GRATA")]
    [InlineData("nl", "fragment", "CETERA MEMORIAM IPSO")]
    [InlineData("de", "fragment", "ABSURDUM STELLIGE")]
    [InlineData("pt", "name", "HELENA CAMILA GOIÁS ISRAEL")]
    [InlineData("it", "name", "SIMONA GIACOMO SAUNDRA")]
    [InlineData("de", "name", "AACHENER ÄGYPTER IRLANDS EUROPAS HANS MÜNCHNER GENFER")]
    [InlineData("nl", "name", "FACEBOOK JUAN")]
    [InlineData("nl", "abbreviation", "LBGO BVBA")]
    [InlineData("nl", "foreign word", "AGENCES LUCKY")]
    [InlineData("pl", "foreign word", "CALL LUCKY GEARÓW EARLI DARK SAFE GIRL MARINES")]
    [InlineData("it", "foreign word", "DOWN")]
    [InlineData("fr", "abbreviation", "LOL")]
    [InlineData("se", "abbreviation", "HIV")]
    public void NoBonusWordIsOfAKindThatPlayersReject(string language, string kind, string examples) =>
        Assert.True(!examples.Split(' ').Intersect(Shipped.BonusWords(language)).Any(), $"a {kind} in {language}");

    /// <summary>
    /// Portuguese writes an infinitive without its r before a pronoun ("arrogá-lo"), and "-mos" without its s before "nos"
    /// ("mudamo-nos"); only compounds of "pôr" end in -or. A future has that shape too ("achará", of "achar"), and so has the present of verbs in -ver, -ler
    /// and -crer ("prevê"). Shorter words match such pairs by chance ("bebê", "beber").
    /// </summary>
    [Fact]
    public void NoPortugueseBonusWordIsHalfOfAHyphenatedForm()
    {
        HashSet<string> words = [.. Shipped.BonusWords("pt")];
        HashSet<string> added = [.. Own("added.txt", "pt")];
        string? Infinitive(string word) => word[^1] switch
        {
            'Á' when !words.Contains(word[..^1]) => word[..^1] + "AR",
            'Ê' when !PresentInE().IsMatch(word) => word[..^1] + "ER",
            'Ô' when word.EndsWith("PÔ") => word[..^1] + "OR",
            _ => null,
        };

        string[] longer = [.. words.Where(word => word.Length >= ShortestHalf && !added.Contains(word))];

        Assert.DoesNotContain(longer, word => Infinitive(word) is { } infinitive && words.Contains(infinitive));
        Assert.DoesNotContain(longer, word => FirstPluralCut().IsMatch(word) && words.Contains(word + "S") && words.Contains(word[..^3] + "AR"));
    }

    /// <summary>
    /// Italian cuts the e of an infinitive before an enclitic: "abitar", of "abitare" and "abitato". Shorter words match
    /// such pairs by chance ("mir", "mire", "mito").
    /// </summary>
    [Fact]
    public void NoItalianBonusWordIsACutInfinitive()
    {
        HashSet<string> words = [.. Shipped.BonusWords("it")];
        string? Participle(string word) => word[^2..] switch
        {
            "AR" or "IR" => word[..^1] + "TO",
            "ER" => word[..^2] + "UTO",
            _ => null,
        };

        Assert.DoesNotContain(words, word => word.Length >= ShortestCutInfinitive && Participle(word) is { } participle &&
            words.Contains(participle) && words.Contains(word + "E"));
    }

    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void NoBonusWordIsAnAbbreviationOrANumeral(string language) =>
        Assert.DoesNotContain(Shipped.BonusWords(language), word => !Vowel().IsMatch(word) || RomanNumeral().IsMatch(word));

    private static IEnumerable<string> Own(string file, string language) =>
        SourceLine.Read(Checkout.Data($"wordlists/{file}"))
            .Where(line => line.Words[0] == language)
            .SelectMany(line => line.Words.Skip(1).Select(Languages.Spell));

    [GeneratedRegex("(VÊ|LÊ|CRÊ)$")]
    private static partial Regex PresentInE();

    [GeneratedRegex("[AE]MO$")]
    private static partial Regex FirstPluralCut();

    [GeneratedRegex("[AEIOUYÀÁÂÃÄÅÈÉÊËÌÍÎÏÒÓÔÕÖÙÚÛÜĄĘ]")]
    private static partial Regex Vowel();

    [GeneratedRegex("^(XL|L?X{0,3})(IX|IV|V?I{0,3})$")]
    private static partial Regex RomanNumeral();
}
