using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventSeasons.Persistence;

public interface IEventSeasonMetaPersistence : IRecordPersistence<EventSeasonMetaSavegame>;
