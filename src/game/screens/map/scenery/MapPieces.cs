using Vector3 = System.Numerics.Vector3;

namespace Zarvo.Findgrid;

/// <summary>The templates of the map's pieces: every route through every landscape, named like "map_5_meadow_a".</summary>
public static class MapPieces
{
    public const int LevelsPerPiece = 5;

    public static readonly Vector2 Size = new(Stage.CanvasWidth, 1280);

    /// <summary>How far below its top edge a piece's last button stands, which is where the next piece's curve begins.</summary>
    private const float Lead = 70;

    /// <summary>The bends of each route, from the middle of the bottom edge. Every path crosses the edges straight up.</summary>
    private static readonly (string Name, Vector2[] Bends)[] Routes =
    [
        ("a", [new(170, 300), new(215, 510), new(20, 690), new(-180, 870), new(-110, 1070)]),
        ("b", [new(-150, 290), new(-170, 490), new(40, 650), new(235, 830), new(140, 1050)]),
        ("c", [new(180, 290), new(90, 500), new(-130, 650), new(-200, 860), new(-80, 1060)]),
        ("d", [new(-120, 300), new(60, 480), new(240, 650), new(220, 880), new(70, 1060)]),
    ];

    private static readonly Template ButtonTemplate = new("LevelButton", LevelButton.Build);

    public static IEnumerable<Template> Templates() =>
        from landscape in MapLandscape.All.Index()
        from route in Routes.Index()
        let seed = 100 * landscape.Index + route.Index
        let design = new Lazy<PieceDesign>(() => new(landscape.Item, Handles(route.Item.Bends), seed))
        select new Template($"map_{LevelsPerPiece}_{landscape.Item.Name}_{route.Item.Name}", () => Build(design.Value));

    private static List<Vector3> Handles(Vector2[] bends) =>
        [new(0, -Lead, 0), default, new(0, 130, 0), .. bends.Select(bend => new Vector3(bend, 0)), new(0, Size.Y - Lead, 0)];

    private static Node Build(PieceDesign design)
    {
        var curve = new SceneCurve(new CRCurve(design.Handles));
        var piece = new Biome(curve) { levelButtonPrefab = ButtonTemplate, count = LevelsPerPiece };
        var node = Box(piece).With(curve).With(new PieceScenery(design)).Pivoted(Anchor.Bottom).Sized(Size.X, Size.Y);
        node.Require<PieceScenery>().Dress();
        piece.RebuildButtons();
        return node;
    }
}
