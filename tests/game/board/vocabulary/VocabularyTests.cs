using Findgrid.Tests.Core;

namespace Findgrid.Tests.WordLists;

public sealed class VocabularyTests : IDisposable
{
    private readonly CoreBench core = new();

    public VocabularyTests()
    {
        core.Table("DictionariesBoard/Dictionary_Word_en.txt", "7,horse\r\n12,cat,ignored\n13\n14,\n15,żółw\n16,Cat\n17,mouse");
        core.Table("DictionariesPot/Dictionary_Pot_en_0.txt", "dog;;cow;");
        core.Table("DictionariesPot/Dictionary_Pot_en_1.txt", string.Join(';', Enumerable.Range(100, 20)));
        core.Table("DictionariesPot/Dictionary_Pot_en_3.txt", "yak");
    }

    public void Dispose() => core.Dispose();

    [Fact]
    public void TheListsLoadInUpperCaseUpToTheFirstMissingFile()
    {
        var words = VocabularyData.LoadVocabulary();

        Assert.Equal(["HORSE", "MOUSE", "CAT", "ŻÓŁW"], words.getListOfWordsForMaxLength(5, true));
        Assert.Equal(["CAT", "COW", "119"], new[] { "CAT", "cat", "COW", "119", "YAK", "" }.Where(words.isWordInDictionary));
        Assert.Equal([12, 7], words.getListOfIDsForGivenWords(["CAT", "DOG", "HORSE"]));
    }

    [Fact]
    public void ALevelSurvivesAnUnknownOrRepeatedWord()
    {
        Assert.Equal(["CAT", "HORSE"], VocabularyData.LoadVocabulary().getListOfWordsForGivenIDs(1000, "12;99;16;7").Order());
        Assert.Equal(["Exception:VocabularyData:enNoWordID99", "Exception:VocabularyData:enDuplicatedWordL1000ID16"],
            core.TakeFailures());
    }

    [Fact]
    public void OnlyTheLatestWordsAreRememberedAndRepeatsKeepTheirPlace()
    {
        var words = VocabularyData.LoadVocabulary();
        foreach (string word in Numbers(100, 75).Concat(["100", "175", "ELEPHANT"]))
        {
            words.setWordUsedInLevel(word, true);
            words.setWordUsedInPot(word, true);
        }

        Assert.Equal(Numbers(101, 75), words.getListOfUsedWordsInLevel());
        Assert.Equal([.. Numbers(111, 9), "100"], words.getListOfUsedWordsInPot());
    }

    [Fact]
    public void ADamagedBoardListEndsTheGameWithAReport()
    {
        core.Table("DictionariesBoard/Dictionary_Word_en.txt", "one,cat");
        VocabularyData.LoadVocabulary();
        Assert.StartsWith("Exception:LoadBoardVocabulary", Assert.Single(core.TakeFailures()));
        Assert.True(core.Stage.HasQuit);
    }

    [Fact]
    public void TheOlderListsKeepCategoriesAndGiveUsedWordsBack()
    {
        core.Table("DictionariesBoard/Dictionary_Board_en.json",
            """{"Info":[{"categoryID":1,"wordsInitialArray":"cat;t-rex;a b;;hen"},{"categoryID":2,"wordsInitialArray":"oak;pine"}]}""");
        var words = Vocabulary.LoadVocabulary();
        Assert.Equal(["CAT", "HEN"], words.getListOfWordsInBoardDictionary(1, -1));
        Assert.True(words.isCombinationAvailable([3, 4], 2, true));
        Assert.False(words.isCombinationAvailable([3, 3], 2, true));

        words.loadWordsUsedInLevel(["hen"]);
        words.loadWordsUsedInPot(["oak", "dog"]);
        Assert.Equal(["CAT"], words.getListOfAvailableWordsInBoardDictionary(3));
        Assert.False(words.isWordInDictionary("DOG"));

        words.loadWordsUsedInPot([.. Numbers(100, 10)]);
        Assert.Equal(["CAT", "OAK"], words.getListOfAvailableWordsInBoardDictionary(3));
        Assert.True(words.isWordInDictionary("DOG"));
    }

    [Fact]
    public void TheTrieHoldsAPrefixAsAWordOfItsOwn()
    {
        var trie = new DictionaryTrie();
        trie.InsertRange(["cats", "cat", "CAT"]);
        trie.SetWordUsed("cats", true);
        Assert.Equal((1, 1, false), (trie.GetNumberOfAvailableWords(), trie.GetNumberOfUsedWords(), trie.Search("ca")));
        Assert.Empty(trie.GetRandomWords(2, GameManager.ALL_WORDS_DICTIONARY, onlyAvailable: true));

        trie.Delete("cats");
        Assert.Equal(["CAT"], trie.GetRandomWords(1, GameManager.ALL_WORDS_DICTIONARY, onlyAvailable: false));
        trie.Delete("cat");
        Assert.Equal((0, true), (trie.GetNumberOfWords(), trie.Prefix("CAT") is { Depth: 0, Children: [] }));
    }

    private static IEnumerable<string> Numbers(int first, int count) =>
        Enumerable.Range(first, count).Select(number => $"{number}");
}
