namespace Zarvo;

/// <inheritdoc/>
public sealed class TweenLongValue(
    Node? g, long initValue, float minTweenTime, float maxTweenTime, bool onlyPositive, Action<long>? onUpdate)
    : TweenValue<long>(g, initValue, minTweenTime, maxTweenTime, onlyPositive, onUpdate);
