using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.AreaStaff.Persistence;

public interface IAllAreaStaffPersistence : IRecordPersistence<AllAreaStaffSavegame>
{
    /// <summary>One per entry of the record, in record order.</summary>
    IReadOnlyList<IAreaStaffPersistence> AllAreaStaffPersistences { get; }
}
