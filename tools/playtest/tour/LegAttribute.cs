namespace Findgrid.Playtesting;

/// <summary>Marks a method of <see cref="Tour"/> as one of its legs: a run of the game that takes pictures on its way.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class LegAttribute : Attribute;
