namespace Findgrid.Content;

/// <summary>Where in a scene a thing belongs.</summary>
public enum Place
{
    Ground,
    Sky,
    Water,
    Shelf,
}
