using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.AreaStaff.Persistence;

public interface IAllAreaStaffPersistence : IRecordPersistence<AllAreaStaffSavegame>;
