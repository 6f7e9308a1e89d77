using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Managers.Persistence;

public sealed class ManagerAssignmentPersistence(ManagerAssignmentSavegame savegame) : RecordPersistence<ManagerAssignmentSavegame, ManagerAssignmentPersistence>(savegame), IManagerAssignmentPersistence;
