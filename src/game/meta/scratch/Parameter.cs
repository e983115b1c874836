namespace Rubaway;

/// <summary>A range of values that is drawn from at random, and the limits within which it may be edited.</summary>
public sealed class Parameter
{
    public float min, max;
    public float minRange, maxRange;

    public Parameter(float value, float minRange, float maxRange) : this(value, value, minRange, maxRange)
    {
    }

    public Parameter(float first, float second, float minRange, float maxRange) => Set(first, second, minRange, maxRange);

    public float Value => Dice.Between(min, max);

    public void Set(float first, float second) => (min, max) = Ordered(first, second);

    public void Set(float first, float second, float minRange, float maxRange)
    {
        Set(first, second);
        (this.minRange, this.maxRange) = Ordered(minRange, maxRange);
    }

    private static (float, float) Ordered(float first, float second) => (Math.Min(first, second), Math.Max(first, second));
}
