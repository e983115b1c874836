namespace Zarvo.Engine;

/// <summary>How one character of a label departs from its place in the line.</summary>
public readonly record struct CharacterPose(Vector2 Offset = default, float Scale = 1, float Rotation = 0, float Alpha = 1);
