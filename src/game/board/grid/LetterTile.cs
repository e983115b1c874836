namespace Zarvo.Findgrid;

// TODO surface
/// <summary>One cell of the letter grid.</summary>
public sealed partial class LetterTile : Component
{
    public char Letter { get; set; }

    public void FoundAnimationForPot() { }
}
