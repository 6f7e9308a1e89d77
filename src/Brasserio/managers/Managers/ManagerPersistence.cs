using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Managers.Persistence;

public sealed class ManagerPersistence(ManagerSavegame savegame) : RecordPersistence<ManagerSavegame, ManagerPersistence>(savegame), IManagerPersistence;
