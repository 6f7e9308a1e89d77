using Brasserio.Features.Rooms;

namespace Brasserio.Features.Components.Data;

/// <summary>Where a room's income and service duration start before upgrades and boosts.</summary>
public interface IAreaBaseValuesData
{
    double GetBaseIncomeAmount(AreaType area);
    double GetBaseDurationSeconds(AreaType area);
}
