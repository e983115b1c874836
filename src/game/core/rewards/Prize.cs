using System.Text.Json.Serialization;

namespace Zarvo.Findgrid;

/// <summary>A prize that play has won and a screen has yet to pay. It is kept in the profile until it is paid.</summary>
public sealed class Prize
{
    /// <summary>What won it, as analytics name it. A screen finds its prize by this.</summary>
    public string reason = "";

    [JsonConverter(typeof(JsonStringEnumConverter<GameManager.RewardType>))]
    public GameManager.RewardType type;

    public int amount;

    /// <summary>The level that it is reported against.</summary>
    public int levelID;
}
