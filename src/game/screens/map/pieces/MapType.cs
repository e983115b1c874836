namespace Zarvo;

/// <summary>The direction in which the pieces of a map follow each other.</summary>
public enum MapType
{
    Vertical,
    Horizontal,
}
