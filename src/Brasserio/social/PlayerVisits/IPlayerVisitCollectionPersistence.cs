using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.PlayerVisits.Persistence;

public interface IPlayerVisitCollectionPersistence : IRecordPersistence<PlayerVisitCollectionSavegame>;
