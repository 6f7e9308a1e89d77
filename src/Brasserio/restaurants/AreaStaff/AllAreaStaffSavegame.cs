/*
 * Holds the staff records in a list that AreaStaffCollectionModel repairs in place.
 */
namespace Brasserio.Features.AreaStaff.Persistence;

public sealed class AllAreaStaffSavegame
{
    public List<AreaStaffSavegame> AllAreaStaffSavegames = new();
}
