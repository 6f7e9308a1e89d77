using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.ABTesting.Persistence;

public interface ILumeoPersistence : IRecordPersistence<AbTestDataCollectionSavegame>;
