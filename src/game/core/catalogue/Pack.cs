namespace Zarvo.Findgrid;

/// <summary>One row of the pack catalogue: a run of levels with its reward, backdrop and stretch of the map.</summary>
public sealed partial class Pack
{
    public int packID;
    public int packPosition;

    /// <summary>The base amount of the reward roll for completing the pack.</summary>
    public int reward;

    public int minLevelByGlobalNumber;
    public int maxLevelByGlobalNumber;
    public int backgroundID;
    public int backgroundHue;
    public int backgroundExtraShape;
    public string particleSystemID = "";
    public string materialParticleSystemID = "";

    /// <summary>The pack's map pieces, joined by ";": each a count of levels, "_" and a name.</summary>
    public string? mapPrefab;

    public int PackID { get => packID; set => packID = value; }
    public int PackPosition { get => packPosition; set => packPosition = value; }
    public int Reward { get => reward; set => reward = value; }
    public int MinLevelByGlobalNumber { get => minLevelByGlobalNumber; set => minLevelByGlobalNumber = value; }
    public int MaxLevelByGlobalNumber { get => maxLevelByGlobalNumber; set => maxLevelByGlobalNumber = value; }
    public int BackgroundID { get => backgroundID; set => backgroundID = value; }
    public int BackgroundHue { get => backgroundHue; set => backgroundHue = value; }
    public int BackgroundExtraShape { get => backgroundExtraShape; set => backgroundExtraShape = value; }
    public string ParticleSystemID { get => particleSystemID; set => particleSystemID = value; }
    public string MaterialParticleSystemID { get => materialParticleSystemID; set => materialParticleSystemID = value; }
    public string? MapPrefab { get => mapPrefab; set => mapPrefab = value; }

    public int LevelCount => maxLevelByGlobalNumber - minLevelByGlobalNumber + 1;

    /// <summary>The global positions of the pack's levels, in order of play.</summary>
    public IEnumerable<int> Positions() => Enumerable.Range(minLevelByGlobalNumber, Math.Max(0, LevelCount));
}
