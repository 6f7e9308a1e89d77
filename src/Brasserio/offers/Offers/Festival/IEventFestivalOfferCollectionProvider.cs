/*
 * Gives out a festival offer by its package id; EventFestivalOfferCollectionModel implements it
 * and throws for an id outside the festival table.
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

public interface IEventFestivalOfferCollectionProvider
{
    IEventFestivalOfferProvider Item(IapId id);
}
