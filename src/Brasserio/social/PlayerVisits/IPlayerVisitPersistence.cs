using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.PlayerVisits.Persistence;

public interface IPlayerVisitPersistence : IRecordPersistence<PlayerVisitSavegame>;
