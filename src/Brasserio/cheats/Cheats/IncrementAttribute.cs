namespace Brasserio.Features.Cheats;

/// <summary>The step of a numeric option's down and up controls.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class IncrementAttribute(double step) : Attribute
{
    public double Step { get; } = step;
}
