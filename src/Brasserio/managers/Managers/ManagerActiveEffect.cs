/*
 * Names a manager's timed ability; the numbers are written out, so reordering the members does not
 * change their values.
 */
namespace Brasserio.Features.Managers;

public enum ManagerActiveEffect
{
    None = 0,
    InstantCustomers = 1,
    InstantCash = 2,
    WaitersWalkSpeed = 3,
    IncomeRoom = 4,
    UpgradeCostGlobal = 5,
    CustomerSpawnRate = 6,
    CustomerWalkSpeedGlobal = 7,
    CustomerSpeedDining = 8,
    IncomeGlobal = 9,
    BuildCostGlobal = 10,
    DoubleDiningCash = 11,
}
