namespace Brasserio.Features.Cheats;

/// <summary>Where an option stands within its category, ascending.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class SortAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
