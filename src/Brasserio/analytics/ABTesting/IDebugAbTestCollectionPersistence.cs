using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.ABTesting.Persistence;

public interface IDebugAbTestCollectionPersistence : IRecordPersistence<AbTestDataCollectionSavegame>;
