namespace Zarvo.Findgrid;

/// <summary>
/// Marks a field of a <see cref="StoredRecord"/> that <see cref="Counts"/> something. Stored negative, it loads as 0.
/// </summary>
/// <remarks>Its property is a <see cref="long"/>, so that <c>+=</c> cannot wrap before the setter saturates the sum.</remarks>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CountAttribute : Attribute;
