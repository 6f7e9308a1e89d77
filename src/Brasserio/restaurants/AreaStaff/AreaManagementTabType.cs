namespace Brasserio.Features.AreaStaff;

/// <summary>The tabs of the area management panel.</summary>
public enum AreaManagementTabType
{
    Upgrades = 0,
    Staff = 1,
    Managers = 2,
}
