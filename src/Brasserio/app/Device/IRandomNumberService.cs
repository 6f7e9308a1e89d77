namespace Brasserio.Services.Device;

public interface IRandomNumberService
{
    /// <summary>An integer in [minInclusive, maxExclusive).</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float in [minInclusive, maxInclusive].</summary>
    float Range(float minInclusive, float maxInclusive);

    /// <summary>Drawn in single precision between the bounds and widened back to double.</summary>
    double Range(double minInclusive, double maxInclusive);
}
