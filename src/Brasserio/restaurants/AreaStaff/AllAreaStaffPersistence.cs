namespace Brasserio.Features.AreaStaff.Persistence;

/// <summary>Wraps one AllAreaStaffSavegame; the scheduler saves whatever it holds.</summary>
public sealed class AllAreaStaffPersistence(AllAreaStaffSavegame savegame) : IAllAreaStaffPersistence
{
    public AllAreaStaffSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
