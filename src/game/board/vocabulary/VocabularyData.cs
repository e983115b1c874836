// TODO surface
namespace Zarvo.Findgrid;

public sealed partial class VocabularyData
{
    public bool isWordInDictionary(string word) => false;
    public string getWordByID(int wordID) => "";
    public int getIDByWord(string word) => -1;
    public bool isWordUsedInLevel(string word) => false;
    public bool isWordUsedInPot(string word) => false;
    public List<int> getListOfIDsForGivenWords(List<string> words) => [];
    public List<string> getListOfWordsForMaxLength(int length, bool onlyAvailableWords) => [];
}
