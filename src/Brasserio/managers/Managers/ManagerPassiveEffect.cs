/*
 * Kinds of passive ability; each value, None included, gets facades per assignable area.
 */
namespace Brasserio.Features.Managers;

public enum ManagerPassiveEffect
{
    None = 0,
    IncomeRoom = 1,
    UpgradeCostRoom = 2,
    SalaryCostRoom = 3,
    EmployeeSpeedRoom = 4,
    PowerCostRoom = 5,
    CustomerSpeedRoom = 6,
}
