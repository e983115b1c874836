/*
 * Checks the bonus words shipped for each language and the rules that choose them. Some tests read
 * Shipped.BonusWords and look for blocked words, known bad examples, cut forms, abbreviations and
 * numerals. Others build a tiny dictionary, which Unfolded expands with the affix table and passes
 * to BonusWords.Acceptable, and then compare the result with words that must go and words that
 * must stay. Polish, Dutch and German rules are also called directly with word sets made by hand.
 * Words are compared in the upper-case spelling that Languages.Spell gives, so new examples must
 * be written that way.
 */
using System.Text.RegularExpressions;
using Findgrid.Content;
using Languages = Findgrid.Content.Languages;

namespace Findgrid.Tests.Data;

/// <summary>A word that a player traces by chance is shown in the word pot, so each must be one that a player accepts.</summary>
public sealed partial class BonusWordListTests
{
    /// <summary>
    /// Counted in letters, with the accent included. "ARROGÁ" has six and is judged; "COMPÔ" has
    /// five and is not, so the list of examples above the kinds test is what covers it.
    /// </summary>
    private const int ShortestHalf = 6;
    /// <summary>
    /// "ABITAR" has six letters and is judged, "MIR" has three and is passed over.
    /// </summary>
    private const int ShortestCutInfinitive = 5;

    private static readonly Repository Checkout = Repository.Find();

    /// <summary>
    /// Our own lists, rude words with their inflections and the English ones in every language; the published lists are not
    /// in the checkout.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void NoBonusWordIsOnTheBlockList(string language)
    {
        var blocklist = Blocklist.Load(Checkout, language, [], [], []);

        // Blocks is asked about each word instead of being compared as a list, so inflections that
        // the block list works out for itself are caught as well.
        Assert.DoesNotContain(Shipped.BonusWords(language), blocklist.Blocks);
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
    [InlineData("fr", "slur's family", "RATONNER RATONNE RATONNAIT")]
    [InlineData("es", "slur's family", "COÑEAR COÑEA JUDIADA JUDIAR")]
    [InlineData("pt", "slur's family", "NAZI JUDIADA JUDIAR MACACA")]
    [InlineData("nl", "slur's family", "HOERT HOERDE TRUTTEN")]
    [InlineData("de", "slur's family", "PENISSE PENISSEN")]
    [InlineData("en", "slur", "GIPSY MIDGET PEGGING")]
    [InlineData("de", "slur", "MULATTE")]
    [InlineData("nl", "slur", "KOELIE BITCH FUCK")]
    [InlineData("se", "slur", "SNEDÖGD BITCH")]
    [InlineData("pl", "slur", "DAMN")]
    [InlineData("pl", "name", "MAREK")]
    [InlineData("nl", "name", "ROBERT")]
    [InlineData("pl", "abbreviation", "WCAMI")]
    [InlineData("en", "abbreviation", "ABBR ABBREV ABBREVS")]
    [InlineData("it", "generated form", "AVETEMI PRODUR CIII SCORREI VINCEI RIMETTEI SAPERÀ")]
    [InlineData("it", "foreign word", "PING")]
    [InlineData("it", "abbreviation", "BES")]
    [InlineData("it", "phrase half", "FIL")]
    [InlineData("pt", "generated form", "FAZIDÕES ACABADÃO LENTAREI ABELHAR MALARAS ONDAREI LEITAIS")]
    [InlineData("pl", "generated form", "SPEŁŃMYŻ TRAĆCIEŻ KLUCZŻE BRATAJŻE")]
    [InlineData("nl", "slur's family", "DEBIELE JAPPEN")]
    [InlineData("pt", "name", "ADEL JENI ALANA MARIANA")]
    [InlineData("pt", "non-word", "OBÃ RUZ CURÓ MUJE BUCÃ POSSAVAS VINHAVA PONHARES FARASSE")]
    [InlineData("pt", "foreign word", "BLOG LAPTOP JEEP HOBO")]
    [InlineData("pl", "name", "BOSTON CARMEN CARMENEM")]
    [InlineData("fr", "phrase half", "MUTATIS STRICTO LURETTE")]
    [InlineData("de", "phrase half", "LAUDE VIVENDI")]
    [InlineData("en", "slur", "WELCH WELSHED WELSH SCHMUCK PRICK GIMPY BALLSY")]
    [InlineData("pt", "vulgar word", "TREPADO TREPO TRANSAR CULHÃO")]
    [InlineData("es", "vulgar word", "COGER COGIÓ MAGREAR HOSTIA")]
    [InlineData("de", "vulgar word", "KOTZEN VÖGELTE TUNTIG")]
    [InlineData("nl", "vulgar word", "FISTFUCK PISPOT GEZEIK")]
    [InlineData("fr", "vulgar word", "EMMERDE PELOTER ENJUIVER")]
    [InlineData("pl", "vulgar word", "SUKINSYN KURDE FRANCA")]
    [InlineData("se", "vulgar word", "KÅT DJÄVLIG")]
    [InlineData("it", "vulgar word", "SCOPANDO")]
    [InlineData("pt", "foreign word", "GOURMET WESTERN HOBBY")]
    [InlineData("pl", "foreign word", "PING JEEP")]
    [InlineData("nl", "foreign word", "DOWNS DELI")]
    [InlineData("de", "bare superlative", "KRASSEST LÖSBARST TIEFST")]
    [InlineData("pl", "form nobody uses", "TECHNIKO TRZYMAŃ BYWANIOM")]
    [InlineData("nl", "word nobody knows", "AXENROOS MASTTE")]
    [InlineData("it", "participle nobody uses", "RUBANTE SALANTE")]
    [InlineData("it", "pronoun on a verb that takes none", "PIACERLO USCIRLI USCICENE TOSSIRLI SPARIRLO")]
    [InlineData("it", "regular past or future of an irregular verb", "SCORREI VINCEI SAPERÀ STARAVO")]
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
        // Words put back by hand are exempt from both checks below, though they still count as
        // evidence against other words.
        HashSet<string> added = [.. Own("added.txt", "pt")];
        // Gives the infinitive that a cut form would belong to, or null if the ending rules that
        // out. "ARROGÁ" gives "ARROGAR" and "COMPÔ" gives "COMPOR". "ACHARÁ" gives null when
        // "ACHAR" is listed, because it is then a future. The word must not be empty, which the
        // length filter below ensures.
        string? Infinitive(string word) => word[^1] switch
        {
            'Á' when !words.Contains(word[..^1]) => word[..^1] + "AR",
            'Ê' when !PresentInE().IsMatch(word) => word[..^1] + "ER",
            'Ô' when word.EndsWith("PÔ") => word[..^1] + "OR",
            _ => null,
        };

        string[] longer = [.. words.Where(word => word.Length >= ShortestHalf && !added.Contains(word))];

        // The shape alone proves nothing: "LATEJÁ" is reported only if "LATEJAR" is a bonus word
        // too.
        Assert.DoesNotContain(longer, word => Infinitive(word) is { } infinitive && words.Contains(infinitive));
        // "MUDAMO" fails when both "MUDAMOS" and "MUDAR" are listed, and "MUDEMO" would lead to
        // the same infinitive. "EXTREMO" passes although "EXTREMOS" may be listed, because the
        // third condition would need "EXTRAR".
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
        // Builds the regular participle, which serves as evidence that the word comes from a verb:
        // "ABITAR" gives "ABITATO", "SPARIR" gives "SPARITO" and "CREDER" gives "CREDUTO". Other
        // endings give null. The slice needs at least two letters.
        string? Participle(string word) => word[^2..] switch
        {
            "AR" or "IR" => word[..^1] + "TO",
            "ER" => word[..^2] + "UTO",
            _ => null,
        };

        // The length comes first because Participle would throw on a single letter. Both the
        // participle and the full infinitive must be listed, so a word that merely ends in "AR" is
        // left alone.
        Assert.DoesNotContain(words, word => word.Length >= ShortestCutInfinitive && Participle(word) is { } participle &&
            words.Contains(participle) && words.Contains(word + "E"));
    }

    /// <summary>
    /// Takes a word without a vowel for an abbreviation and a word that reads as a Roman numeral
    /// for a number. "BVBA" has a vowel and slips past this test, which is why such words are also
    /// named among the examples.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shipped.EveryLanguage), MemberType = typeof(Shipped))]
    public void NoBonusWordIsAnAbbreviationOrANumeral(string language)
    {
        HashSet<string> added = [.. Own("added.txt", language)];

        // The && binds before the ||, so being added by hand excuses a numeral such as "MIX" but
        // not a word without a vowel.
        Assert.DoesNotContain(Shipped.BonusWords(language), word => !Vowel().IsMatch(word) || RomanNumeral().IsMatch(word) && !added.Contains(word));
    }

    /// <summary>A word that a rule leaves out, from a dictionary of a few entries that shows the rule.</summary>
    [Theory]
    [InlineData("a blocked noun takes its plural and the verb made on it", "fr", "RATONNADE", "",
        "ratonnade/S ratonner/V raisonner/V", "RATONNADES RATONNER RATONNE", "RAISONNE")]
    [InlineData("a blocked form takes the entry that it is a form of", "pt", "NAZIS", "",
        "nazi/S nata/S", "NAZI", "NATA NATAS")]
    [InlineData("a form that is also one of a rude entry leaves the innocent entry alone", "pl", "RUCHA*", "",
        "ruch/P ruchać/C", "RUCHAĆ RUCHAŁ RUCHA", "RUCH RUCHEM")]
    [InlineData("a verb on a noun's root, even where the noun loses its vowel", "es", "COÑO", "",
        "coño/S coñear/V coser/V", "COÑOS COÑEAR COÑEA", "COSER COSE")]
    [InlineData("the English rude words in another language, but not a word of its own spelled the same", "se", "", "SLUT",
        "bitch/S slut/S sluta/W", "BITCH BITCHS", "SLUT SLUTA")]
    [InlineData("an English rude word spelled like a form of a word of the language takes no more than that form", "pl", "", "",
        "pak/P pakować/C", "PAKI", "PAK PAKEM PAKOWAĆ")]
    public void ARuleLeavesOutWordsOfADictionary(string rule, string language, string rude, string added, string dictionary,
        string leftOut, string kept)
    {
        // The rude words and the added ones come from the case, while the last list holds English
        // rude words for all cases. In the Polish case "pak/P" makes "PAK", "PAKEM" and "PAKI";
        // the English word takes "PAKI" and must leave the other two. In the Swedish case "SLUT"
        // stays because it is added, though the English list has it.
        string[] words = [.. Unfolded(language, dictionary, new Blocklist(language, Words(rude), [], Words(added), ["BITCH", "SLUT", "PAKI"]), [])];

        // Checks both directions, since a rule that removed everything would pass the first half.
        // The message lists the surviving words, because the name of the rule does not tell which
        // word went wrong.
        Assert.True(!Words(leftOut).Intersect(words).Any() && Words(kept).All(words.Contains),
            $"{rule}: kept {string.Join(' ', words.Order())}");
    }

    /// <summary>Languages that come as lists of forms block a rude word's inflections by their endings.</summary>
    [Theory]
    [InlineData("nl", "HOER TRUT", "HOERT HOEREN TRUTTEN TRUTTIG", "HOEVE HOEST")]
    [InlineData("de", "PENIS", "PENISSE PENISSEN", "PENSION PENNE")]
    [InlineData("en", "MIDGET", "MIDGETS", "MIDGE MIDGES")]
    public void ARudeWordBlocksItsInflections(string language, string rude, string inflections, string innocent)
    {
        // There is no dictionary here to tie "TRUTTEN" to "TRUT", so the block list has to
        // recognise the inflection from the rude word and the language's endings.
        var blocklist = new Blocklist(language, Words(rude), [], [], []);

        Assert.All(Words(inflections), word => Assert.True(blocklist.Blocks(word), word));
        // These words share their opening letters with a rude one, as "MIDGE" does with "MIDGET",
        // and show that a common beginning is not enough to block.
        Assert.All(Words(innocent), word => Assert.False(blocklist.Blocks(word), word));
    }

    /// <summary>The forms that an affix file makes for every verb, though no speaker uses them.</summary>
    [Theory]
    [InlineData("it", "amare/A produrre/B", "AMAMI", "AMAR AMATEMI AMAMELO AMATELO PRODUR", "AMARE AMA AMATE AMARLO AMAMI PRODURRE PRODURLO")]
    [InlineData("it", "vincere/E credere/E creduto vinto", "", "VINCEI VINCETTE", "VINCERE VINCESTI CREDERE CREDEI CREDETTE CREDESTI")]
    [InlineData("it", "sapere/F saprà temere/F tenere/F terrà", "", "SAPERÀ TENERÀ", "SAPERE SAPRÀ TEMERE TEMERÀ TENERE TERRÀ")]
    [InlineData("pt", "fazer/L acabar/M pai/Z balão/Z", "PAIZÃO", "FAZIDÕES FAZIDÃO ACABADÃO ACABADONA BALÃOZÃO",
        "FAZER FAZIDO ACABAR ACABADO PAI PAIZÃO BALÃO")]
    [InlineData("it", "rubare/N salare/N cantare/N cantante/S", "SALANTI", "RUBANTE RUBANTI SALANTE",
        "RUBARE SALARE SALANTI CANTARE CANTANTE")]
    public void GeneratedFormsAreLeftOut(string language, string dictionary, string common, string leftOut, string kept)
    {
        // The block list is empty, so a missing word was dropped by the rules on forms. The common
        // words stand for those in actual use: "salare/N" makes both "SALANTE" and "SALANTI", and
        // only the second, which is listed as common, may stay. An entry of its own can also tell
        // against a form: with "saprà" in the dictionary "SAPERÀ" goes, while "TEMERÀ" stays.
        string[] words = [.. Unfolded(language, dictionary, new Blocklist(language, [], [], [], []), Words(common))];

        Assert.True(!Words(leftOut).Intersect(words).Any() && Words(kept).All(words.Contains), $"kept {string.Join(' ', words.Order())}");
    }

    /// <summary>
    /// The Polish dictionary gives every entry every form: a form stays where speakers use it or its entry, unless it is a
    /// vocative of a thing or an oblique case of a verbal noun.
    /// </summary>
    [Fact]
    public void APolishFormStaysWhereSpeakersUseItOrItsEntry()
    {
        // Maps each entry to its forms, as the dictionary would unfold them. The five entries
        // differ in how much of them is attested below: six of the eight forms of "ZAMIENIĆ", but
        // just one of the twelve of "IŚCIĆ".
        Dictionary<string, HashSet<string>> formsByStem = new()
        {
            ["TECHNIKA"] = [.. Words("TECHNIKA TECHNIKI TECHNICE TECHNIKĘ TECHNIKĄ TECHNIKO TECHNIK TECHNIKOM TECHNIKAMI")],
            ["JABŁKO"] = [.. Words("JABŁKO JABŁKA JABŁKU JABŁKIEM JABŁEK JABŁKOM JABŁKAMI JABŁKACH")],
            ["TRZYMAĆ"] = [.. Words("TRZYMAĆ TRZYMAŁ TRZYMA TRZYMAM TRZYMASZ TRZYMAJĄ TRZYMANIE TRZYMANIA TRZYMAŃ TRZYMANIU TRZYMAJCIE")],
            ["IŚCIĆ"] = [.. Words("IŚCIĆ IŚCIŁ IŚCIŁA IŚCIŁO IŚCIŁY IŚCIŁBYŚ IŚCI IŚCIMY IŚCICIE IŚCIĄ IŚCIJ IŚCIŁEM")],
            ["ZAMIENIĆ"] = [.. Words("ZAMIENIĆ ZAMIENIŁ ZAMIENIA ZAMIENIĘ ZAMIENISZ ZAMIENIĄ ZAMIEŃ ZAMIEŃMY")],
        };
        HashSet<string> attested = [.. Words("TECHNIKA TECHNIKI TECHNICE TECHNIKĘ TECHNIKĄ TECHNIK JABŁKO JABŁKA JABŁEK " +
            "TRZYMAĆ TRZYMAŁ TRZYMA TRZYMAM TRZYMASZ TRZYMAJĄ IŚCI ZAMIENIĆ ZAMIENIŁ ZAMIENIA ZAMIENIĘ ZAMIENISZ ZAMIENIĄ")];
        // Turns the map round, from a form to its entries. A lookup is used because one form can
        // belong to several entries.
        var stemsByForm = formsByStem.SelectMany(entry => entry.Value, (entry, form) => (entry.Key, form)).ToLookup(pair => pair.form, pair => pair.Key);
        var polish = new PolishForms(formsByStem, stemsByForm, attested);

        string[] unused = [.. formsByStem.Values.SelectMany(forms => forms).Where(polish.IsUnused)];

        // "TECHNIKO" goes as a vocative, "TRZYMAŃ" and "TRZYMANIU" as cases of a verbal noun, and
        // all of "IŚCIĆ" but the attested "IŚCI". "ZAMIEŃ" is not attested either, yet stays
        // because its entry is well known. Both sides are sorted, so order does not matter, but a
        // form too many fails as surely as one too few.
        Assert.Equal(Words("TECHNIKO TRZYMAŃ TRZYMANIU IŚCIĆ IŚCIŁ IŚCIŁA IŚCIŁO IŚCIŁY IŚCIŁBYŚ IŚCIMY IŚCICIE IŚCIĄ IŚCIJ IŚCIŁEM").Order(), unused.Order());
    }

    /// <summary>
    /// A Dutch word stays where speakers use it or a form of its entry, or where it joins two such words; the forms that a
    /// noun shares with a verb made on it do not vouch for the verb, nor stray letters in the counts for a compound.
    /// </summary>
    [Theory]
    [InlineData("KERKLIED", false)]
    [InlineData("HAZENPAD", false)]
    [InlineData("LIEDEREN", false)]
    [InlineData("AXENROOS", true)]
    [InlineData("MASTTE", true)]
    [InlineData("MASTEN", false)]
    [InlineData("KERKTTE", true)]
    [InlineData("GEMAST", true)]
    public void ADutchWordStaysWhereSpeakersKnowItOrItsParts(string word, bool unknown)
    {
        (string, string)[] entries =
        [
            ("KERK", "KERKEN"), ("LIED", "LIEDEREN"), ("HAAS", "HAZEN"), ("PAD", "PADEN"), ("AXENROOS", "AXENROZEN"),
            ("MAST", "MASTEN"), ("MASTEN", "MAST"), ("MASTEN", "MASTTE"), ("MASTEN", "GEMAST"),
        ];
        // "TTE" plays the stray letters: "KERKTTE" splits into "KERK" and "TTE", both attested,
        // and must still be unknown. "HAZENPAD" splits into "HAZEN" and "PAD" and is known.
        // "MASTEN" and "MAST" also belong to the noun, so they do not vouch for "MASTTE" or
        // "GEMAST".
        HashSet<string> attested = [.. Words("KERK LIED HAZEN PAD MASTEN MAST TTE")];
        // The three compounds are in no entry, so they have to be added to the word list
        // separately.
        HashSet<string> words = [.. entries.SelectMany(entry => new[] { entry.Item1, entry.Item2 }), "KERKLIED", "HAZENPAD", "KERKTTE"];

        Assert.Equal(unknown, new DutchWords(entries, attested, words).IsUnknown(word));
    }

    /// <summary>A German superlative without an ending lives only inside longer words; a verb's second person looks like one.</summary>
    [Theory]
    [InlineData("KRASSEST", true)]
    [InlineData("TIEFST", true)]
    [InlineData("ÄRGERST", false)]
    [InlineData("DICHTEST", false)]
    [InlineData("KÜHLST", false)]
    [InlineData("KRASSESTE", false)]
    public void AGermanSuperlativeWithoutAnEndingIsLeftOut(string word, bool bare)
    {
        // All five families have adjective endings such as -er and -em, so these cannot settle the
        // matter. The last three also hold a verb form, "ÄRGERN", "DICHTET" and "KÜHLT", and their
        // word in -st must be kept. "KRASSESTE" is kept because it has an ending.
        HashSet<string> words = [.. Words("KRASS KRASSE KRASSER KRASSES KRASSEM KRASSEST KRASSESTE TIEF TIEFER TIEFES TIEFEM TIEFST " +
            "ÄRGER ÄRGERER ÄRGERES ÄRGEREM ÄRGERN ÄRGERST DICHT DICHTER DICHTES DICHTEM DICHTET DICHTEST " +
            "KÜHL KÜHLER KÜHLES KÜHLEM KÜHLT KÜHLST")];

        Assert.Equal(bare, GermanSuperlatives.IsBare(word, words));
    }

    /// <summary>Of the words that look like a numeral, only those put back by hand are words.</summary>
    [Theory]
    [InlineData("CIII", true)]
    [InlineData("MCMXC", true)]
    [InlineData("XLVIII", true)]
    [InlineData("MMXXVI", true)]
    [InlineData("CDXLIV", true)]
    [InlineData("MIX", true)]
    [InlineData("CIVIL", false)]
    [InlineData("VIVID", false)]
    [InlineData("MILD", false)]
    [InlineData("DIVI", false)]
    [InlineData("MIXED", false)]
    public void RomanNumeralsOfAnySizeAreLeftOut(string word, bool numeral)
    {
        string[] words = [.. Unfolded("en", word.ToLowerInvariant(), new Blocklist("en", [], [], [], []), [])];

        // The dictionary is this one word, so an empty result means that it was left out. The
        // words expected to stay must therefore pass every other rule as well. "VIVID" consists of
        // numeral letters, but in an order that makes no number.
        Assert.Equal(numeral, words.Length == 0);
    }

    /// <summary>A tiny affix file: plurals, a few verb endings, Italian pronouns, regular pasts and futures, Portuguese participles and augmentatives.</summary>
    private static readonly string[] Affixes =
    [
        "SET UTF-8",
        "SFX S Y 1", "SFX S 0 s .",
        "SFX V Y 3", "SFX V er e er", "SFX V er ons er", "SFX V ar a ar",
        "SFX W Y 1", "SFX W 0 r a",
        "SFX P Y 3", "SFX P 0 a [^ai]", "SFX P 0 em [^ai]", "SFX P 0 i k",
        "SFX C Y 2", "SFX C ć ł ać", "SFX C ć 0 ać",
        "SFX A Y 9", "SFX A re 0 are", "SFX A e lo are", "SFX A e mi are", "SFX A are a are", "SFX A are ate are",
        "SFX A are ami are", "SFX A are atemi are", "SFX A are atelo are", "SFX A are amelo are",
        "SFX B Y 2", "SFX B re 0 rre", "SFX B re lo rre",
        "SFX E Y 3", "SFX E ere ei ere", "SFX E ere ette ere", "SFX E ere esti ere",
        "SFX F Y 1", "SFX F ere erà ere",
        "SFX L Y 3", "SFX L er ido er", "SFX L er idão er", "SFX L er idões er",
        "SFX M Y 3", "SFX M r do [ia]r", "SFX M r dão [ia]r", "SFX M r dona [ia]r",
        "SFX Z Y 2", "SFX Z 0 zão [^o]", "SFX Z ão ãozão ão",
        "SFX N Y 2", "SFX N are ante are", "SFX N are anti are",
    ];

    /// <summary>
    /// Runs a dictionary written as "stem/FLAG" entries through the real selection. The flags refer
    /// to the table above: V turns "ratonner" into "RATONNE" and "RATONNONS". An entry without
    /// forms is paired with an empty form, because SelectMany would otherwise drop its stem.
    /// </summary>
    private static IEnumerable<string> Unfolded(string language, string dictionary, Blocklist blocklist, IEnumerable<string> common)
    {
        var affixes = new SpellingDictionary(Affixes);
        (string, string)[] entries =
        [
            .. dictionary.Split(' ').Select(entry => affixes.Unfold(entry, BonusWords.MostLetters))
                .SelectMany(entry => entry.Forms.DefaultIfEmpty(""), (entry, form) => (Languages.Spell(entry.Stem), Languages.Spell(form))),
        ];
        return BonusWords.Acceptable(language, entries, blocklist, common.ToHashSet());
    }

    /// <summary>
    /// An empty text gives no words, where a plain split would give one empty word; cases write ""
    /// for none.
    /// </summary>
    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Reads the lines of one language from a word list: the first word of a line is the language
    /// code, the rest are its words. They are spelled like the shipped words so that the sets can
    /// be compared.
    /// </summary>
    private static IEnumerable<string> Own(string file, string language) =>
        SourceLine.Read(Checkout.Data($"wordlists/{file}"))
            .Where(line => line.Words[0] == language)
            .SelectMany(line => line.Words.Skip(1).Select(Languages.Spell));

    /// <summary>
    /// Exempts forms such as "DESCRÊ", which would otherwise lead to "DESCRER" and be taken for a
    /// cut infinitive.
    /// </summary>
    [GeneratedRegex("(VÊ|LÊ|CRÊ)$")]
    private static partial Regex PresentInE();

    [GeneratedRegex("[AE]MO$")]
    private static partial Regex FirstPluralCut();

    /// <summary>
    /// An accented letter does not match its plain one, so each is listed. A language with a
    /// further vowel needs it here, or words with no other vowel count as abbreviations.
    /// </summary>
    [GeneratedRegex("[AEIOUYÀÁÂÃÄÅÈÉÊËÌÍÎÏÒÓÔÕÖÙÚÛÜĄĘ]")]
    private static partial Regex Vowel();

    /// <summary>
    /// Thousands, hundreds, tens and units in that order, each of which may be missing; the
    /// lookahead keeps the empty text from matching. "MCMXC" reads as M, CM, XC and no units, and
    /// "MIX" as M and IX.
    /// </summary>
    [GeneratedRegex("^(?!$)M*(C[MD]|D?C{0,3})(X[CL]|L?X{0,3})(I[XV]|V?I{0,3})$")]
    private static partial Regex RomanNumeral();
}
