namespace Brasserio.Packages.Numerics;

public static class FloatUtility
{
    /// <summary>(current ÷ max) to the power exponent, capped at 1; computed in double precision.</summary>
    public static float GetRelativeProgress(double currentValue, double maxValue, double exponent) =>
        (float)Math.Min(Math.Pow(currentValue / maxValue, exponent), 1d);
}
