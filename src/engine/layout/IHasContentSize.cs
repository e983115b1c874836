namespace Zarvo.Engine;

/// <summary>A component whose content has a natural size, which its node can fit itself to.</summary>
public interface IHasContentSize
{
    /// <summary>The size that the content needs, within the node's width unless the node fits that too.</summary>
    Vector2 MeasureContent();
}
