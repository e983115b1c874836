namespace Findgrid.Content;

/// <summary>What a marked rectangle of a backdrop offers.</summary>
public enum ZoneKind
{
    // The rectangle holds a thing's feet.
    Ground,
    Road,
    Surface,

    // A thing stands on the rectangle's lower edge, and fits inside it.
    Shelf,
    Doorway,

    // A thing is anywhere inside the rectangle.
    Sky,
    Depths,
    Wall,
}
