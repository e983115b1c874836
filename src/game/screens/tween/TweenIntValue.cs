namespace Zarvo;

/// <inheritdoc/>
public sealed class TweenIntValue(
    Node? g, int initValue, float minTweenTime, float maxTweenTime, bool onlyPositive, Action<int>? onUpdate)
    : TweenValue<int>(g, initValue, minTweenTime, maxTweenTime, onlyPositive, onUpdate);
