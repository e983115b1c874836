namespace Findgrid.Content;

/// <summary>How a subject behaves in a picture; data/art/figures/manners.txt explains each, and says who has it.</summary>
[Flags]
public enum Manner
{
    None = 0,
    Hung = 1 << 0,
    Doorlike = 1 << 1,
    Dangling = 1 << 2,
    Driven = 1 << 3,
    Turning = 1 << 4,
    Nocturnal = 1 << 5,
    Stormy = 1 << 6,
    Sunny = 1 << 7,
    Enlarged = 1 << 8,
}
