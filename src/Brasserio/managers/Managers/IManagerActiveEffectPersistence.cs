using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Managers.Persistence;

public interface IManagerActiveEffectPersistence : IRecordPersistence<ManagerActiveEffectSavegame>;
