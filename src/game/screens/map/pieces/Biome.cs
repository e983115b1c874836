namespace Zarvo;

/// <summary>One piece of the level map: its buttons in the order of play, and the curve that runs through them.</summary>
public sealed class Biome(SceneCurve sceneCurve) : Component
{
    public readonly SceneCurve sceneCurve = sceneCurve;
    public readonly List<LevelButton> levelButtons = [];
    public Template? levelButtonPrefab;
    public int count;
    public bool snapButtonsToCurve = true;

    public Vector2 BiomeSize => Node.Size;

    /// <summary>The share of the curve's length at which a button stands. The last one stands at its end.</summary>
    public float FractionOf(int buttonIndex) => (buttonIndex + 1f) / levelButtons.Count;

    public int IndexOf(LevelButton? button) => levelButtons.FindIndex(own => own.LevelNumber == button?.LevelNumber);

    /// <summary>Replaces the buttons with <see cref="count"/> new ones on the curve.</summary>
    public void RebuildButtons()
    {
        if (levelButtonPrefab is null)
        {
            Log.Info("Set level buttons prefab");
            return;
        }

        levelButtons.ForEach(button => button.Node.Destroy());
        levelButtons.Clear();
        for (int i = 0; i < count; i++)
            levelButtons.Add(levelButtonPrefab.Create(Node).Named($"LevelButton_{i}").Require<LevelButton>());
        PlaceButtons();
    }

    protected override void OnCreate() => sceneCurve.ChangeCurveEvent += PlaceButtons;

    private void PlaceButtons()
    {
        var pos = sceneCurve.Curve.GetPositions(levelButtons.Count + 1);
        for (int i = 0; snapButtonsToCurve && i + 1 < pos.Count; i++)
            levelButtons[i].Node.LocalPosition = pos[i + 1].Flat();
    }
}
