using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Offers.Persistence;

public interface ITieredOfferPersistence : IRecordPersistence<SteppedOfferSavegame>;
