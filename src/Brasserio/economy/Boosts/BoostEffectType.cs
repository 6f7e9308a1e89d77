namespace Brasserio.Features.Boosts;

/// <summary>The stats of the simulation a boost can change.</summary>
public enum BoostEffectType
{
    Income = 0,
    UpgradeCost = 1,
    PowerCost = 2,
    SalaryCost = 3,
    BuildCost = 4,
    EmployeeSpeed = 5,
    EmployeeWalkSpeed = 6,
    CustomerSpeed = 7,
    CustomerWalkSpeed = 8,
    CustomerSpawnRate = 9,
}
