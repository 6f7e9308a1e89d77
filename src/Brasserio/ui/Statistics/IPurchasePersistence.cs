using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Statistics.Persistence;

public interface IPurchasePersistence : IRecordPersistence<PurchaseSavegame>;
