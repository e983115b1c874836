/*
 * Lists the landscapes that map pieces are made from. MapPieces pairs each entry of All with each
 * route and puts the landscape's name into the template's name, from which Of finds the entry
 * again. The name must therefore be unique, and the underscores around it in the search keep it
 * from matching part of a longer word. PieceDesign picks props by cycling through the three name
 * lists, so none of them may be empty, and GroundPainter colours the ground with Ground and Shade.
 */
namespace Zarvo.Findgrid;

/// <summary>The ground of one landscape's map pieces, and the illustrations that dress it.</summary>
/// <param name="Landmarks">A few large things.</param>
/// <param name="Animals">Things of middling size.</param>
/// <param name="Details">Many small things.</param>
/// <param name="TreeHue">Turns the leafy tree's colour, for autumn.</param>
/// <param name="Light">Tints all that stands in the landscape.</param>
public sealed record MapLandscape(
    string Name, Color Ground, Color Shade, string[] Landmarks, string[] Animals, string[] Details,
    float TreeHue = 0, Color? Light = null)
{
    public const string LeafyTree = "deciduous-tree";

    private const string Fir = "evergreen-tree";
    private const string Palm = "palm-tree";

    /// <summary>
    /// The order matters: an entry's index sets the seed of its pieces, so moving one changes their
    /// layout. Forest, at index 2, with route "b" has seed 201; its three landmarks on the piece
    /// start at 603 % 4 = 3, giving the tent, then the fir, then the leafy tree. A name listed
    /// twice turns up more often. Use these instances rather than copies: records compare their
    /// arrays by reference, and GroundPainter draws a river wherever two landscapes are unequal.
    /// </summary>
    public static IReadOnlyList<MapLandscape> All { get; } =
    [
        new("meadow", Color.Hex(0x92D987), Color.Hex(0x4FAE62),
            [LeafyTree, "house-with-garden", LeafyTree, Fir],
            ["rabbit", "ewe", "cow", "rooster"],
            ["sunflower", "tulip", "mushroom", "blossom"]),
        new("coast", Color.Hex(0xF6D994), Color.Hex(0xD9A857),
            [Palm, "umbrella-on-ground", Palm, "hut"],
            ["crab", "turtle", "flamingo", "seal"],
            ["spiral-shell", "coral", "coconut", "bucket"]),
        new("forest", Color.Hex(0x63BC78), Color.Hex(0x2F8553),
            [Fir, LeafyTree, Fir, "tent"],
            ["deer", "chipmunk", "badger", "beaver"],
            ["mushroom", "wood", "herb", "snail"]),
        new("desert", Color.Hex(0xF2BC78), Color.Hex(0xCE8544),
            ["cactus", Palm, "cactus", "hut"],
            ["camel", "two-hump-camel", "snake", "lizard"],
            ["rock", "scorpion", "amphora", "bone"]),
        new("snow", Color.Hex(0xE3F1FC), Color.Hex(0x9CC2E8),
            [Fir, "snowman-without-snow", Fir, "house"],
            ["penguin", "sled", "seal", "deer"],
            ["snowflake", "ice", "rock", "snowflake"]),
        new("jungle", Color.Hex(0x4DBA85), Color.Hex(0x1F8260),
            [Palm, "elephant", Palm, LeafyTree],
            ["tiger", "monkey", "parrot", "gorilla"],
            ["hibiscus", "herb", "pineapple", "butterfly"]),
        new("town", Color.Hex(0xB5DE9B), Color.Hex(0x74AE73),
            ["house", "school", LeafyTree, "fountain", "house-with-garden"],
            ["automobile", "bicycle", "cat", "dog"],
            ["tulip", "potted-plant", "rose", "soccer-ball"]),
        new("autumn", Color.Hex(0xE3C46E), Color.Hex(0xBC8A3C),
            [LeafyTree, "tractor", LeafyTree, "house"],
            ["hedgehog", "turkey", "chipmunk", "boar"],
            ["maple-leaf", "fallen-leaf", "chestnut", "mushroom"], TreeHue: -62),
        new("mountains", Color.Hex(0xA3CFB0), Color.Hex(0x629583),
            ["snow-capped-mountain", Fir, "mountain", Fir],
            ["goat", "llama", "ram", "tent"],
            ["rock", "blossom", "wood", "herb"]),
        new("night", Color.Hex(0x44569B), Color.Hex(0x252F66),
            [Fir, "castle", Fir, "tent"],
            ["owl", "telescope", "black-cat", "hedgehog"],
            ["glowing-star", "mushroom", "fire", "candle"], Light: Color.Hex(0xD5DBFF)),
    ];

    /// <summary>The landscape that a piece template is named after.</summary>
    public static MapLandscape? Of(Template piece) => All.FirstOrDefault(landscape => piece.Name.Contains($"_{landscape.Name}_"));
}
