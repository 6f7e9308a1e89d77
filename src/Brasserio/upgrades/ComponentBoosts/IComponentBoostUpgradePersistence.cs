using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.ComponentBoosts.Persistence;

public interface IComponentBoostUpgradePersistence : IRecordPersistence<ComponentBoostUpgradeSavegame>;
