/*
 * Exposes how many purchases of a festival pack are left and the limit they are counted against.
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

public interface IEventFestivalOfferProvider
{
    /// <summary>Purchases still allowed in the running festival; 0 while none runs.</summary>
    ReadOnlyReactiveProperty<int> AvailableAmount { get; }

    /// <summary>
    /// The limit from the table; it stays fixed while AvailableAmount falls with purchases and
    /// queued orders.
    /// </summary>
    int MaxAmount { get; }
}
