namespace Zarvo.Findgrid;

/// <summary>The colours of one <see cref="Role"/>: a button's light top, face and dark lip, and a pale tint for panels.</summary>
public readonly record struct Shades(Color Top, Color Base, Color Lip, Color Pale);
