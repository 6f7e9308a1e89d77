using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Restaurants.Persistence;

public interface IAdditionalStartCashPersistence : IRecordPersistence<AdditionalStartCashSavegame>;
