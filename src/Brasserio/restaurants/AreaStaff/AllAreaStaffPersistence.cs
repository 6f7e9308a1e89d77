using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.AreaStaff.Persistence;

public sealed class AllAreaStaffPersistence(AllAreaStaffSavegame savegame) : RecordPersistence<AllAreaStaffSavegame, AllAreaStaffPersistence>(savegame), IAllAreaStaffPersistence;
