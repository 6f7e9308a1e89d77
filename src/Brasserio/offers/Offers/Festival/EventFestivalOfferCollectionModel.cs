/*
 * Builds the offer models for the festival table up front and hands them out by package id, so
 * those who ask for the same id share one model and one count.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventStates;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Disposers;
using Brasserio.Services.IapClient;
using R3;

namespace Brasserio.Features.Offers;

/// <summary>One model per festival offer of the table.</summary>
public sealed class EventFestivalOfferCollectionModel : IEventFestivalOfferCollectionProvider
{
    private readonly Dictionary<IapId, IEventFestivalOfferProvider> _offers = new(EnumEquality<IapId>.Instance);

    public EventFestivalOfferCollectionModel(IEventFestivalOffersData data, EventFestivalOfferModel.Factory factory)
    {
        foreach (var id in data.GetIapIds()) _offers.Add(id, factory.Create(id));
    }

    /// <summary>
    /// Throws for an id that has no row in the festival table; no model is made on demand.
    /// </summary>
    public IEventFestivalOfferProvider Item(IapId id) => _offers[id];
}
