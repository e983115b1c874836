namespace Zarvo.Platform;

/// <summary>One advert seen, and what it earned in US dollars.</summary>
public sealed record Impression(string Network, string AdUnit, string InstanceId, double? Revenue);
