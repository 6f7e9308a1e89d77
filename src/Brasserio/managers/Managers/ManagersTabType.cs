namespace Brasserio.Features.Managers;

/// <summary>The tabs of the managers overview.</summary>
public enum ManagersTabType
{
    Managers = 0,
    Chains = 1,
}
