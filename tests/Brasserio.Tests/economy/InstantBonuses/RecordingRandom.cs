using Brasserio.Services.Device;

namespace Brasserio.Tests.Economy.InstantBonuses;

/// <summary>Keeps every range asked for and answers with a point of it the test picks (0 the bottom, 1 the top).</summary>
public sealed class RecordingRandom : IRandomNumberService
{
    public double Pick { get; set; }
    public List<(double Min, double Max)> Ranges { get; } = new();

    public int Range(int minInclusive, int maxExclusive)
    {
        Ranges.Add((minInclusive, maxExclusive));
        return maxExclusive <= minInclusive ? minInclusive : minInclusive + (int)Math.Round(Pick * (maxExclusive - 1 - minInclusive));
    }

    public float Range(float minInclusive, float maxInclusive) => (float)Range((double)minInclusive, maxInclusive);

    public double Range(double minInclusive, double maxInclusive)
    {
        Ranges.Add((minInclusive, maxInclusive));
        return minInclusive + Pick * (maxInclusive - minInclusive);
    }
}
