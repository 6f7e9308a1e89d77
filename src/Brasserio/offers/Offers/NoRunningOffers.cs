using Brasserio.Features.Offers.Data;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Features.SteppedOffers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Offers;

/// <summary>
/// Stands for the tiered and recurring offers' collections until their strategies are built: each offer's model is
/// built over its record, but nothing moves a step on or queues a popup, so a step runs only once its popup is opened
/// by other means.
/// </summary>
public sealed class NoRunningOffers : IRecurringOfferCollectionProvider, ITieredOfferCollectionProvider
{
    private readonly Dictionary<RecurringOfferType, IRecurringOfferModifier> _recurring = new();
    private readonly Dictionary<TieredOfferType, ITieredOfferModifier> _tiered = new();

    public NoRunningOffers(ITieredOfferCollectionPersistence tiered, IRecurringOfferCollectionPersistence recurring, ITieredOffersData tieredData,
        IRecurringOffersData recurringData, IFactory<SteppedOfferSavegame, TieredOfferPersistence> tieredRecords,
        IFactory<SteppedOfferSavegame, RecurringOfferPersistence> recurringRecords, TieredOfferModel.Factory tieredModels, RecurringOfferModel.Factory recurringModels)
    {
        foreach (var type in Enum.GetValues<TieredOfferType>())
            _tiered.Add(type, tieredModels.Create(tieredRecords.Create(SteppedOfferRecords.Of(tiered.Savegame, (int)type, tieredData.GetIapIds(type)))));
        foreach (var type in Enum.GetValues<RecurringOfferType>())
            _recurring.Add(type, recurringModels.Create(recurringRecords.Create(SteppedOfferRecords.Of(recurring.Savegame, (int)type, recurringData.GetIapIds(type)))));
    }

    public IRecurringOfferModifier this[RecurringOfferType type] => _recurring[type];

    public ITieredOfferModifier this[TieredOfferType type] => _tiered[type];
}
