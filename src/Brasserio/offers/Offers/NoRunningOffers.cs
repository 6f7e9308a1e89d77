using Brasserio.Features.Offers.Persistence;
using Brasserio.Features.SteppedOffers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Offers;

/// <summary>
/// Stands for the tiered and recurring offers' collections until their strategies are built: each offer's model is
/// built over its record (the first record of its type), but nothing moves a step on or queues a popup, so a step
/// runs only once its popup is opened by other means.
/// </summary>
public sealed class NoRunningOffers : IRecurringOfferCollectionProvider, ITieredOfferCollectionProvider
{
    private readonly Dictionary<RecurringOfferType, IRecurringOfferModifier> _recurring = new();
    private readonly Dictionary<TieredOfferType, ITieredOfferModifier> _tiered = new();

    public NoRunningOffers(ITieredOfferCollectionPersistence tiered, IRecurringOfferCollectionPersistence recurring, IFactory<SteppedOfferSavegame, TieredOfferPersistence> tieredRecords,
        IFactory<SteppedOfferSavegame, RecurringOfferPersistence> recurringRecords, TieredOfferModel.Factory tieredModels, RecurringOfferModel.Factory recurringModels)
    {
        foreach (var record in tiered.Savegame)
            if (!_tiered.ContainsKey((TieredOfferType)record.OfferType)) _tiered.Add((TieredOfferType)record.OfferType, tieredModels.Create(tieredRecords.Create(record)));
        foreach (var record in recurring.Savegame)
            if (!_recurring.ContainsKey((RecurringOfferType)record.OfferType)) _recurring.Add((RecurringOfferType)record.OfferType, recurringModels.Create(recurringRecords.Create(record)));
    }

    public IRecurringOfferModifier this[RecurringOfferType type] =>
        _recurring.TryGetValue(type, out var offer) ? offer : throw new KeyNotFoundException($"The savegame holds no recurring offer {type}.");

    public ITieredOfferModifier this[TieredOfferType type] =>
        _tiered.TryGetValue(type, out var offer) ? offer : throw new KeyNotFoundException($"The savegame holds no tiered offer {type}.");
}
