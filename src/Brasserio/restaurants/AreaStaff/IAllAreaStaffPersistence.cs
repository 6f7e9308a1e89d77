namespace Brasserio.Features.AreaStaff.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IAllAreaStaffPersistence
{
    AllAreaStaffSavegame Savegame { get; }
}
