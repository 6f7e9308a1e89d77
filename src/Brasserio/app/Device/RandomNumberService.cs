namespace Brasserio.Services.Device;

/// <summary>Draws from the one shared generator it is given, so a seeded run repeats.</summary>
public sealed class RandomNumberService : IRandomNumberService
{
    private readonly Random _random;

    public RandomNumberService(Random random) => _random = random;

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive)
    {
        // Closed range: the top bound must be reachable, so draw over 2^24 + 1 steps.
        const int steps = 1 << 24;
        var t = _random.Next(steps + 1) / (float)steps;
        var value = minInclusive + (maxInclusive - minInclusive) * t;
        return Math.Clamp(value, MathF.Min(minInclusive, maxInclusive), MathF.Max(minInclusive, maxInclusive));
    }

    public double Range(double minInclusive, double maxInclusive) => Range((float)minInclusive, (float)maxInclusive);
}
