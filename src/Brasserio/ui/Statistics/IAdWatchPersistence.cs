using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

public interface IAdWatchPersistence : IRecordPersistence<AdWatchSavegame>;
