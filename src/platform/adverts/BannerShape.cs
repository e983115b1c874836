namespace Zarvo.Platform;

/// <summary>The sizes that a banner can be asked for in.</summary>
public enum BannerShape
{
    Standard,
    Large,
    Rectangle,
    Smart,
}
