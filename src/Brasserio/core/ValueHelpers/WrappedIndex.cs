namespace Brasserio.Packages.ValueHelpers;

/// <summary>A counter read modulo a bound, for cycling through a fixed number of items.</summary>
public sealed class WrappedIndex
{
    private int _start;
    private readonly int _exclusiveMax;

    public WrappedIndex(int start, int exclusiveExclusiveMax)
    {
        if (exclusiveExclusiveMax <= 0)
            throw new ArgumentOutOfRangeException(nameof(exclusiveExclusiveMax), exclusiveExclusiveMax, "A wrapped index needs a positive bound.");
        _start = start;
        _exclusiveMax = exclusiveExclusiveMax;
    }

    public WrappedIndex(int exclusiveExclusiveMax) : this(0, exclusiveExclusiveMax)
    {
    }

    public int Value => _start % _exclusiveMax;

    public void Increment() => _start++;
}
