using Findgrid.Content;

namespace Findgrid.Tests.Tools;

public sealed class TablesTests
{
    private static readonly Repository Checkout = Repository.Find();
    private static readonly SubjectCatalog Catalog = SubjectCatalog.Load(Checkout);

    [Fact]
    public void TheCommittedTablesAreWhatTheSourcesGive()
    {
        var stale = TablesCommand.Plan(Checkout).Where(table => File.ReadAllText(Checkout.Data(table.Path)) != table.Text);

        Assert.Empty(stale.Select(table => table.Path));
    }

    [Fact]
    public void APlannedJourneyIsRepeatableAndKeepsTheRules()
    {
        static IReadOnlyList<LevelPicture> Plan()
        {
            var planner = new LevelPlanner(Catalog);
            while (planner.Pictures.Count < 110)
                Assert.True(planner.TryPlanNext());
            return planner.Pictures;
        }

        var pictures = Plan();

        Assert.Equal(pictures.Select(picture => picture.ToLine()), Plan().Select(picture => picture.ToLine()));
        var reader = new LevelPlanner(Catalog);
        Assert.All(pictures, picture => reader.Keep(Line(picture.ToLine())));
    }

    [Theory]
    [InlineData("level_002 | farm | cat cow sun", "expected level_002, in a theme other than")]
    [InlineData("level_002 | moon | cat cow sun", "no theme 'moon'")]
    [InlineData("level_002 | forest | cat cow yeti", "no subject 'yeti'")]
    [InlineData("level_002 | forest | cat cow", "with 3 subjects")]
    [InlineData("level_002 | forest | cat cow fish", "no room for 1 things in the place Water")]
    [InlineData("level_002 | forest | cat cow bull", "cow and bull look alike")]
    [InlineData("level_002 | spooky | cat troll zombie", "troll and zombie look alike")]
    [InlineData("level_002 | forest | cat cow dog", "CACHORRO is too long")]
    [InlineData("level_002 | forest | cat cow cat", "inside the other")]
    public void ABadLevelIsRefusedWithItsLineAndTheReason(string text, string reason)
    {
        var planner = new LevelPlanner(Catalog);
        planner.Keep(Line("level_001 | farm | cat cow sun"));

        string message = Assert.Throws<SourceException>(() => planner.Keep(Line(text))).Message;

        Assert.StartsWith("source.txt(7)", message);
        Assert.Contains(reason, message);
    }

    [Theory]
    [InlineData(3, "cat horse", null)]
    [InlineData(3, "cat socks", "socks: too many things without a word in fr")]
    [InlineData(8, "cat horse socks", null)]
    [InlineData(8, "cat horse toothbrush", null)]
    [InlineData(8, "cat toothbrush mushroom", "toothbrush, mushroom: too many things without a word in nl")]
    public void ALanguageMayLackTheWordForOneThingOfALevelThatHasWordsToSpare(int words, string ids, string? reason)
    {
        Subject[] subjects = [.. ids.Split(' ').Select(id => Catalog.Subjects[id])];
        Theme town = Catalog.Themes["town"] with { Room = new Dictionary<Place, int> { [Place.Ground] = 9, [Place.Shelf] = 9 } };
        var shape = new LevelShape(10, 10, words, Level.AllDirections, 20);

        Assert.Equal(reason, new LevelRules(Catalog).Objection(subjects, town, shape));
    }

    /// <summary>
    /// Names that a native reader took for another thing than the picture shows, would never say for it, or gives a lookalike.
    /// </summary>
    [Theory]
    [InlineData("en", "ribbon RIBBON")]
    [InlineData("de", "bullseye ZIEL", "ambulance AMBULANZ", "pick HACKE", "man-genie DSCHINN", "flashlight LAMPE",
        "spider-web NETZ", "chipmunk HÖRNCHEN", "melon MELONE", "wastebasket PAPIERKORB", "motor-scooter MOPED")]
    [InlineData("es", "beans FRIJOLES", "hourglass-done RELOJ", "red-paper-lantern FAROL", "snowman-without-snow MUÑECO",
        "toothbrush CEPILLO", "french-fries PATATAS")]
    [InlineData("fr", "raccoon RATON", "cricket CRIQUET", "camera CAMÉRA", "vertical-traffic-light FEUX",
        "socks SOCQUETTES", "man-mage MAGICIEN", "pancakes CRÊPES", "t-shirt MAILLOT", "magic-wand BAGUETTE", "doughnut BEIGNET",
        "toothbrush BROSSE", "spider-web TOILE", "backpack CARTABLE")]
    [InlineData("it", "crocodile ALLIGATORE", "root-vegetable RAPA", "canned-food LATTINA", "pancakes FRITTELLE", "wood LEGNO")]
    [InlineData("nl", "gloves WANTEN", "pancakes FLENSJES", "mushroom ZWAM", "toothbrush BORSTEL",
        "spider-web WEB", "sandwich BOTERHAM", "melon MELOEN")]
    [InlineData("pl", "teapot CZAJNIK", "doughnut PĄCZEK", "playground-slide ŚLIZGAWKA", "toothbrush SZCZOTKA",
        "black-bird KRUK", "pancakes NALEŚNIKI", "cherries WIŚNIE")]
    [InlineData("pt", "playground-slide ESCORREGA", "fountain FONTE", "troll OGRO", "puzzle-piece PEÇA", "red-paper-lantern LANTERNA",
        "umbrella-on-ground SOMBRINHA", "toothbrush ESCOVA", "snowman-without-snow BONECO")]
    [InlineData("se", "honeybee HUMLA", "pencil PENNA", "wastebasket SOPTUNNA", "squid BLÄCKFISK", "melon MELON",
        "woman-dancing DANSARE")]
    public void NoThingIsNamedByAFalseFriend(string language, params string[] falseFriends)
    {
        var names = Catalog.Subjects.Values
            .ToDictionary(subject => subject.Icon, subject => subject.Names.GetValueOrDefault(language));

        Assert.All(falseFriends.Select(pair => pair.Split(' ')), pair => Assert.NotEqual(pair[1], names[pair[0]]));
    }

    [Theory]
    [InlineData("egg|shelf|1|egg|Ei|huevo|oeuf|uovo|ei|jajko|ovo|ägg", "'EI' is not one word")]
    [InlineData("ant|ground|1|-|Ameise|hormiga|fourmi|formica|mier|mrówka|formiga|myra", "English name")]
    [InlineData("bat|sky|1|bat|Maus|rata|sou-ris|topo|muis|mysz|rato|mus", "'SOU-RIS' is not one word")]
    [InlineData("ant|attic|1|ant|ant|ant|ant|ant|ant|ant|ant|ant", "not 'attic'")]
    [InlineData("ant|ground|1|ant|Ameise", "expected 12 fields")]
    public void ABadSubjectIsRefused(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<SourceException>(() => Subject.Parse(Line(text))).Message);

    private static SourceLine Line(string text) => new("source.txt", 7, text);
}
