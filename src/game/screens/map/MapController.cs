using Zarvo.Findgrid;

namespace Zarvo;

/// <summary>The scrolling level map. Of all its pieces only a handful exist at a time, around the part in view.</summary>
public sealed partial class MapController : Component
{
    public const int MAX_NUMBER_OF_MAPS = 5;
    public const int MIN_NPC_AVATAR_LEVELS = 5;
    public const int MAX_NPC_AVATAR_LEVELS = 20;

    private const int NoPack = -1;
    private const float ZoomScale = 20, ZoomSeconds = 1.4f;

    private static readonly RunLocal<MapController> instance = new();

    public Template AvatarPrefab = null!;
    public MapMaker mapMaker = null!;

    /// <summary>All that the map draws.</summary>
    public Node view = null!;

    /// <summary>What the map shows through: as wide as the window.</summary>
    public Node clip = null!;

    /// <summary>The scenery of the pieces that exist now.</summary>
    public IEnumerable<PieceScenery> Pieces =>
        mapMaker.biomes.Where(piece => !piece.IsDestroyed).Select(piece => piece.Node.Get<PieceScenery>()).OfType<PieceScenery>();

    /// <summary>Blocks taps during the sequence after a level.</summary>
    public Node? TapCapturer;

    /// <summary>The pack of each live piece, from the top down.</summary>
    private readonly List<Pack> ActivePackList = [];

    private Node screenContent = null!;
    private ScrollView sRect = null!;
    private bool moveMapReady;
    private bool giveMetaReward;
    private bool givePackReward;
    private bool levelChosen;
    private int setUps;
    private int currentPackID = NoPack;

    /// <summary>The level that the player's pin stands on.</summary>
    private Level? pastLevelInProgression;

    private Level? nextLevelInProgression;

    public static ref MapController Instance => ref instance.Value;

    private Node content => Node;

    /// <summary>The pin stands on a level just completed, and has yet to walk to the next.</summary>
    private bool IsAdvancing => pastLevelInProgression != nextLevelInProgression;

    /// <summary>Clears the map at once, and returns the routine that builds it anew around the player's level.</summary>
    public IEnumerable<Wait> SetupMap(Level? previousLevel, bool metaReward, bool packReward)
    {
        Reset();
        nextLevelInProgression = Game.GetLevelInfo(Game.GameProgression.GetNextLevelIDInProgression()) ?? LastLevel();
        bool follows = previousLevel?.levelGlobalPosition + 1 == nextLevelInProgression?.levelGlobalPosition;
        pastLevelInProgression = follows ? previousLevel : nextLevelInProgression;
        (giveMetaReward, givePackReward, activeButton, nextActiveButton) = (metaReward, packReward, null, null);
        mapMaker.Clean();
        return Rebuild(++setUps);
    }

    public void OnMoveMapToActiveButton()
    {
        if (levelChosen)
            return;
        Run(SetupMap(null, giveMetaReward, givePackReward));
        SetBackgroundToTargetLevel(nextLevelInProgression);
    }

    /// <summary>Zooms into a button.</summary>
    public void OnStartLevel(Node button)
    {
        screenContent.Pivot = (screenContent.ToLocal(button.WorldPosition) - screenContent.Rect.Min) / screenContent.Size;
        screenContent.ScaleTo(ZoomScale, ZoomSeconds).Eased(Ease.InFlash);
    }

    /// <summary>Starts a button's level, unless one was chosen already since the map was set up.</summary>
    internal void StartLevel(LevelButton button, bool showAds)
    {
        if (levelChosen || Game.GetLevelInfoByGlobalLevelNumber(button.LevelNumber) is not { } level)
            return;

        (levelChosen, moveMapReady, sRect.Enabled) = (true, false, false);
        StopRoutines();
        SimpleTween.Cancel(Node, false);
        OnStartLevel(button.Node);
        if (Game.WaitThenHideMapScreen(1, false, level.levelID, showAds, null))
            return;

        // The level would not start, so the player stays here and needs a map that works.
        levelChosen = false;
        OnMoveMapToActiveButton();
    }

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        if ((mapMaker ??= Node.Get<MapMaker>()!)?.biomes is null)
        {
            Log.Error(mapMaker is null ? "No <MapMaker> component. Add <MapMaker.>" : "No Maps. Add Biomes to MapMaker.");
            return;
        }

        currentNPCAvatarIndex = DrawOpponentGap();
        SetupLevelMappingFromPacks();
        GameManager.OnLanguageChanged += SetupLevelMappingFromPacks;
        sRect = Node.FindAbove<ScrollView>()!;
        screenContent = sRect.Node.Parent!;
    }

    protected override void OnDestroy() => GameManager.OnLanguageChanged -= SetupLevelMappingFromPacks;

    /// <summary>The screen may own this routine, so a newer set-up cannot stop it; it steps aside by itself.</summary>
    private IEnumerable<Wait> Rebuild(int setUp)
    {
        yield return Wait.Seconds(Clock.Delta);
        if (setUp != setUps)
            yield break;
        SetupInitialMaps();

        yield return Wait.Seconds(Clock.Delta);
        if (setUp == setUps)
            Run(SetMapPositionToAciveButton(initialDelay: 0.5f, animationDuration: 0.5f));
    }

    private void Reset()
    {
        StopRoutines();
        SimpleTween.Cancel(Node, false);
        screenContent.KillTweens();
        screenContent.Scaled(1).Pivoted(Anchor.Centre);
        (moveMapReady, levelChosen, sRect.Enabled, currentPackID) = (false, false, false, NoPack);
        ActivePackList.Clear();

        // The new pieces show only once they are scrolled into place.
        view.KillTweens();
        view.Alpha = 0;
    }

    /// <summary>With every level done there is no next one, and the pin rests on the last.</summary>
    private Level? LastLevel() =>
        MapList.Count > 0 ? Game.GetLevelInfoByGlobalLevelNumber(MapList.Max(piece => piece.LastLevel)) : null;
}
