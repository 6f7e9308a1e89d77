namespace Brasserio.Features.Management;

/// <summary>The sections of the management panel's statistics.</summary>
public enum ManagementStatisticsCategoryType
{
    Dining = 0,
    Services = 1,
}
