using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Managers.Persistence;

public sealed class ManagerActiveEffectPersistence(ManagerActiveEffectSavegame savegame) : RecordPersistence<ManagerActiveEffectSavegame, ManagerActiveEffectPersistence>(savegame), IManagerActiveEffectPersistence;
