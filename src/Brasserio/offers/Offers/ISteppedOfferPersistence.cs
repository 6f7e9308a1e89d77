using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Offers.Persistence;

/// <summary>The record of one stepped offer, of either family.</summary>
public interface ISteppedOfferPersistence : IRecordPersistence<SteppedOfferSavegame>;
