namespace Brasserio.Packages.ValueHelpers;

public static class NumberExtensions
{
    public static double AsPercentage(this double value) => value * 100;

    /// <summary>A factor below 1 as "percent less": 0.75 reads as 25.</summary>
    public static double AsNegativePercentage(this double value) => (1 - value) * 100;

    /// <summary>A factor above 1 as "percent more": 1.25 reads as 25.</summary>
    public static double AsAdditivePercentage(this double value) => (value - 1) * 100;

    public static double AsFactor(this double value) => 1 / value;

    /// <summary>With <paramref name="min"/> above <paramref name="max"/> the result is <paramref name="min"/>; NaN stays NaN.</summary>
    public static double Clamp(this double value, double min, double max) =>
        double.IsNaN(value) ? value : Math.Max(min, Math.Min(max, value));

    public static int Clamp(this int value, int min, int max) => Math.Max(min, Math.Min(max, value));
}
