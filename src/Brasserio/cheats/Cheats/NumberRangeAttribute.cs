namespace Brasserio.Features.Cheats;

/// <summary>The values a numeric option's field keeps within.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NumberRangeAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
}
