using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Offers;

public interface IEventFestivalOffersAggregationProvider
{
    /// <summary>Some festival offer is not sold out.</summary>
    ReadOnlyReactiveProperty<bool> IsAnyPurchaseable { get; }

    /// <summary>Some festival offer is on sale.</summary>
    ReadOnlyReactiveProperty<bool> IsActive { get; }
}
