namespace Zarvo.Platform;

/// <summary>One fact in the form that a back-end takes. Parameter values are texts or numbers, and keep their order.</summary>
public sealed record AnalyticsEvent(string Kind, string Name, double? Value = null, params (string Name, object? Value)[] Parameters)
{
    /// <summary>The value of a parameter, or null when the event has none of that name.</summary>
    public object? this[string parameter] => Array.Find(Parameters, each => each.Name == parameter).Value;
}
