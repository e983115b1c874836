namespace Zarvo.Findgrid;

/// <summary>Leaves a field out when a <see cref="StoredRecord"/> is loaded or saved as a whole. Older files still fill it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
