namespace Brasserio.Features.Boosts;

/// <summary>How boost factors combine: surpluses add up, but as soon as one factor lowers the value they multiply.</summary>
public static class BoostFactorMath
{
    public static double GetCombinedFactor(IEnumerable<double> factors)
    {
        var sum = 1d;
        var product = 1d;
        var anyBelowOne = false;
        foreach (var factor in factors)
        {
            anyBelowOne |= factor < 1;
            sum += factor - 1;
            product *= factor;
        }
        return anyBelowOne ? product : sum;
    }

    public static double CombineTotalFactors(double permanent, double temporary) =>
        permanent < 1 || temporary < 1 ? permanent * temporary : permanent + temporary - 1;
}
